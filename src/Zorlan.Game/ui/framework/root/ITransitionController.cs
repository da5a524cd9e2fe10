namespace Zorlan.UI;

/// <summary>The full-screen fade that covers scene changes. It runs on real time.</summary>
public interface ITransitionController
{
    const float DefaultDuration = 0.25f;

    /// <summary>Fades in, calls back and fades out.</summary>
    void Transition(Action? callback, float duration = DefaultDuration);

    /// <summary>A routine that fades in or out; the caller runs it and waits for it.</summary>
    IEnumerator<Wait> Show(bool show, float duration = DefaultDuration);
}
