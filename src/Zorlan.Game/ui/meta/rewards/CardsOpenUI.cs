namespace Zorlan.UI;

/// <summary>Plays the unlocking of a new unit.</summary>
public sealed class CardsOpenUI : PopupUI
{
    public MortalEntityType UnitType { get; private set; }

    public void Init(MortalEntityType unitType) => UnitType = unitType;
}
