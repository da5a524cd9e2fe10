/*
 * Splits the health bar into classes by side and by tower; tower bars start with 1 pooled element
 * instead of 20.
 */
namespace Zorlan.Entities;

public abstract class HealthBar2D : HealthBar;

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
