/*
 * Turns on one face, raises that scene's event and hides the popup when the face's duration has
 * passed. OnShowed switches both faces off, so a scenario has to start after the popup is shown,
 * or its face would vanish again.
 */
namespace Zorlan.UI;

/// <summary>Plays one of two short scenes, shields added or shield broken, and closes itself.</summary>
public sealed class ShieldsCounterUI : PopupUI
{
    internal ShieldAddedContainer _addedContainer = null!;
    internal ShieldBrokenContainer _brokenContainer = null!;

    public void StartAddedScenario() => Start(_addedContainer, GameEvents.OnShieldsCollectedShowed);

    public void StartBrokenScenario() => Start(_brokenContainer, GameEvents.OnCastleProtectedShowed);

    protected override void OnShowed()
    {
        base.OnShowed();
        _addedContainer.SetActive(false);
        _brokenContainer.SetActive(false);
    }

    private void Start(ShieldScenarioContainer face, ZEvent shown)
    {
        face.SetActive(true);
        face.StartAnimation(() => Hide(false));
        shown.Invoke();
    }
}
