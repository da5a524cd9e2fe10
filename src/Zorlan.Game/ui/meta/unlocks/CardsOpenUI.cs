namespace Zorlan.UI;

/// <summary>Plays the unlocking of a new unit, and hands over to its preview.</summary>
public sealed class CardsOpenUI : PopupUI
{
    /// <summary>The preview comes up over the end of the clip, so that the castle never shows between the two.</summary>
    private const float Overlap = 0.5f;

    internal ClipPlayer _animControl = null!;

    private MortalEntityType _unitType;

    public float GetLifetime() => _animControl.DefaultClip!.Length;

    public void Init(MortalEntityType unitType)
    {
        _unitType = unitType;
        PreviewManager.ShowFor(unitType);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        if (BuildingSequence.Instance.Exists())
            BuildingSequence.Instance.SetObjectsActive(false);
        this.TweenDelay(GetLifetime() - Overlap).OnComplete(() => Services.UI.ShowPopup<UnitPreviewUI>().Init(_unitType, false));
        this.TweenDelay(GetLifetime()).OnComplete(() => Hide(false));
    }
}
