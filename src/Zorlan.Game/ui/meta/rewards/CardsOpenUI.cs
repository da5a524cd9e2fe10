namespace Zorlan.UI;

/// <summary>Plays the unlocking of a new unit over its model.</summary>
public sealed class CardsOpenUI : PopupUI
{
    private MortalEntityType _unitType;

    public void Init(MortalEntityType unitType)
    {
        _unitType = unitType;
        PreviewManager.ShowFor(_unitType);
    }
}
