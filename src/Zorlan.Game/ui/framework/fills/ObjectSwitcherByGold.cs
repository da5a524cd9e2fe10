namespace Zorlan.UI;

/// <summary>Shows an object while the player's coins are above, or below, a target. It compares when it is enabled.</summary>
public sealed class ObjectSwitcherByGold : BaseUI
{
    internal SceneObject _container = null!;
    internal int _targetCount;
    internal CompareType _compareType;

    public enum CompareType
    {
        None,
        BiggerThen,
        SmallerThen,
    }

    public void SetTargetCount(int value) => _targetCount = value;

    public void UpdateState()
    {
        if (_compareType == CompareType.None)
            return;

        var coins = Services.Wallet.GetWallet(WalletType.Coins, false);
        _container.SetActive(_compareType == CompareType.BiggerThen ? coins > _targetCount : coins < _targetCount);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateState();
    }
}
