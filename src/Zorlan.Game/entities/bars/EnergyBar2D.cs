namespace Zorlan.Entities;

public class EnergyBar2D : EnergyBar
{
    private UiRect rectTransform = null!;

    public override void SetMortalEntity(MortalEntity owner)
    {
        base.SetMortalEntity(owner);
        this.AttachToBattleScreen(inFront: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        rectTransform = Require<UiRect>();
    }

    protected override void UpdatePosition() => rectTransform.PinOver(Owner!, GetBarPosition());
}
