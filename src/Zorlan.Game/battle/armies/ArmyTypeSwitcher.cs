namespace Zorlan.Battle;

/// <summary>Shows the variant of a projectile or an effect that belongs to an army.</summary>
public class ArmyTypeSwitcher : Entity
{
    internal SceneObject? _playerArmyContainer;
    internal SceneObject? _enemyArmyContainer;

    public virtual void Init(ArmyType armyType)
    {
        // Both go off first, so that the chosen variant starts afresh.
        _playerArmyContainer?.SetActive(false);
        _enemyArmyContainer?.SetActive(false);
        if (armyType == ArmyType.Player)
            _playerArmyContainer?.SetActive(true);
        else if (armyType == ArmyType.Enemy)
            _enemyArmyContainer?.SetActive(true);
    }
}
