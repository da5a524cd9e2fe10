/*
 * ShowOver takes a badge from the pool, which writes the owner's level, starts its hide timer and
 * then follows the owner frame by frame. It returns to the pool when the timer ends or once the
 * owner no longer exists, whichever comes first. The two concrete classes add no behaviour: their
 * type alone chooses the pool.
 */
namespace Zorlan.Entities;

/// <summary>Shows the card level over a freshly drawn unit for a few seconds.</summary>
public abstract class UnitLevelBadge : Element
{
    internal SceneObject _levelParent = null!;
    internal Label _levelText = null!;

    private MortalEntity? _owner;
    private UiRect _rectTransform = null!;
    private Routine? _hideRoutine;

    /// <summary>Hangs a badge in its army's colours over the entity, if there is one.</summary>
    public static void ShowOver(MortalEntity? entity)
    {
        if (!entity.Exists())
            return;

        // Every army other than the player's gets the enemy badge.
        var badgeType = entity.Army == ArmyType.Player ? typeof(PlayerUnitLevelBadge) : typeof(EnemyUnitLevelBadge);
        ((UnitLevelBadge)Services.Pools.TakeElement(badgeType)).SetMortalEntity(entity);
    }

    public void SetMortalEntity(MortalEntity owner)
    {
        _owner = owner;
        _levelText.Text = owner.EntityData.CurrentStats.GetRareLevel().ToString();
        _hideRoutine = StartRoutine(DelayedHide());
        this.AttachToBattleScreen(inFront: true);
    }

    public void Hide()
    {
        // OnAfterFrame can hide the badge before its time is up. A timer left running could then
        // return a badge that is already in the pool or hangs over another unit.
        StopRoutine(_hideRoutine);
        ReturnToPool();
        _owner = null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _rectTransform = Require<UiRect>();
        // Keeps a new badge invisible until OnTakeFromPool shows it.
        _levelParent.SetActive(false);
    }

    protected override void OnTakeFromPool()
    {
        base.OnTakeFromPool();
        _levelParent.SetActive(true);
    }

    protected override void OnReturnedToPool()
    {
        base.OnReturnedToPool();
        _levelParent.SetActive(false);
        _owner = null;
    }

    protected override void OnAfterFrame()
    {
        if (_owner.Exists())
            _rectTransform.PinOver(_owner,
                _owner.GetHealthBarPosition() + Vector3.Up * Configs.Get<GameConfig>().UnitLevelBadgeOffset);
        else
            Hide();
    }

    private IEnumerator<Wait> DelayedHide()
    {
        yield return Wait.Seconds(Configs.Get<GameConfig>().UnitLevelBadgeDuration);
        Hide();
    }
}

public class PlayerUnitLevelBadge : UnitLevelBadge;

public class EnemyUnitLevelBadge : UnitLevelBadge;
