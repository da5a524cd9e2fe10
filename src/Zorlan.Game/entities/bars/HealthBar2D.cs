namespace Zorlan.Entities;

public abstract class HealthBar2D : HealthBar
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

public class PlayerHealthBar2D : HealthBar2D;

public class EnemyHealthBar2D : HealthBar2D;

public class PlayerTowerHealthBar2D : PlayerHealthBar2D
{
    public override int GetPoolStartElementsCount() => 1;
}

public class EnemyTowerHealthBar2D : EnemyHealthBar2D
{
    public override int GetPoolStartElementsCount() => 1;
}
