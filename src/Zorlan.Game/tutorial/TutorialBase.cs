namespace Zorlan.Tutorial;

/// <summary>One scripted tutorial.</summary>
public abstract class TutorialBase
{
    public abstract IEnumerator<Wait> StartTutorial();

    /// <summary>Undoes whatever the script may have left behind, whether it ended or was cut short.</summary>
    public abstract void TutorialFinished();
}
