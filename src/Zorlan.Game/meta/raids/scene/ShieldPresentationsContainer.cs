/*
 * Keeps the castle's shield slots in step with the player's shields. UpdateItems sets them all
 * from the counts; ShowShield and HideShield then move the last shown index one slot at a time,
 * with animation.
 */
namespace Zorlan.Entities;

/// <summary>The shields around one castle. New ones stay hidden until the shields popup presents them.</summary>
public sealed class ShieldPresentationsContainer : Entity
{
    internal ShieldPresentationItem[] _shieldItems = [];

    private int _lastActiveShieldIndex = -1;

    public void UpdateItems()
    {
        // With 3 shields, 1 of them new, this gives 1, so slots 0 and 1 show; with none it gives
        // -1 and all hide.
        _lastActiveShieldIndex = InvasionsManager.GetCurrentShieldsCount() - InvasionsManager.GetNewShieldsCount() - 1;
        for (int i = 0; i < _shieldItems.Length; i++)
        {
            if (i <= _lastActiveShieldIndex)
                _shieldItems[i].Show(instant: true);
            else
                _shieldItems[i].Hide(instant: true);
        }
    }

    public void ShowShield()
    {
        if (_lastActiveShieldIndex + 1 < _shieldItems.Length)
            _shieldItems[++_lastActiveShieldIndex].Show(instant: false);
    }

    public void HideShield()
    {
        // Hides the last shown slot first, then steps the index back.
        if (_lastActiveShieldIndex >= 0)
            _shieldItems[_lastActiveShieldIndex--].Hide(instant: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UpdateItems();
    }
}
