/*
 * Chests pay in two ways. Damage to the immortal chest adds fractions of coins to
 * _currentCoinsCount, and whole coins fly once a batch has gathered; a breakable chest pays its
 * weighted part of the reward when it dies. Both pass through EarnCoins and SendCoinsToBar, which
 * takes the coins off the count at once, while the wallet is credited after the delay. When the
 * time is up the level is won and the remainder is sent.
 */
namespace Zorlan.Battle;

/// <summary>A level without an opponent: the player's units knock coins out of chests until the time is up.</summary>
public class BonusSequence : LevelSequence, IBonusSequence
{
    /// <summary>The share of the level's reward that gathers on the main chest before it flies.</summary>
    private const float CoinsBatchShare = 0.025f;

    private const float BrokenChestDelay = 0.1f;
    private const float CoinsFlightOffset = 50;
    private const int FirstEndTick = 9;

    private readonly List<CoinsChestObstacle> _coinsChestObstacles = [];
    private CoinsChestObstacle? _mainCoinsChest;
    private float _sumOfWeights;
    private float _currentCoinsCount;

    public static new IBonusSequence? Instance => LevelSequence.Instance as IBonusSequence;

    private static int Reward => CastlesManager.GetCurrentCastleData().BonusLevelCoinsReward;

    public void RegisterCoinsChest(CoinsChestObstacle coinsChest)
    {
        AddOnce(_coinsChestObstacles, coinsChest);
        if (coinsChest.IsImmortal)
            _mainCoinsChest = coinsChest;
        // Summing the list afresh keeps a chest registered twice from counting twice. The immortal
        // chest is left out because it pays by damage, not by share.
        _sumOfWeights = _coinsChestObstacles.Where(chest => !chest.IsImmortal).Sum(chest => chest.CointsRewardWeight);
    }

    /// <summary>The living chest nearest the player's end, wherever the question comes from.</summary>
    public override bool TryGetNearTarget(Vector3 position, [NotNullWhen(true)] out MortalEntity? nearTarget)
    {
        nearTarget = null;
        // The lowest Z wins, and of two chests at the same Z the one registered first stays.
        foreach (var chest in _coinsChestObstacles)
            if (chest.IsAlive() && (nearTarget == null || chest.Position.Z < nearTarget.Position.Z))
                nearTarget = chest;
        return nearTarget != null;
    }

    public override bool TryGetNearTarget(MortalEntity sender, [NotNullWhen(true)] out MortalEntity? nearTarget) =>
        TryGetNearTarget(sender.Position, out nearTarget);

    protected override void OnMortalEntityDamageReceived(MortalEntity entity, float damage)
    {
        // Here the weight is a share of the reward for each point of damage: weight 0.001, reward
        // 1000 and damage 5 earn 5 coins.
        if (entity is CoinsChestObstacle { IsImmortal: true } chest && _coinsChestObstacles.Contains(chest))
            EarnCoins(chest, chest.CointsRewardWeight * Reward * damage, immediatelySend: false, delay: 0);
    }

    protected override void OnMortalEntityDied(MortalEntity entity)
    {
        if (entity is not CoinsChestObstacle { IsImmortal: false } chest || !_coinsChestObstacles.Contains(chest))
            return;

        GameEvents.OnRecalculateGlobalTargets.Invoke();
        // The weight counts against all breakable chests: 1 out of a sum of 4, with a reward of
        // 200, earns 50 coins. Breaking them all pays the whole reward, before rounding.
        EarnCoins(chest, chest.CointsRewardWeight / _sumOfWeights * Reward, immediatelySend: true, BrokenChestDelay);
    }

    protected override void OnLevelTimerTick(int time)
    {
        // The event is raised on ticks from 9 down, the final one included.
        if (time <= FirstEndTick)
            GameEvents.OnBonusLevelTimerEndTick.Invoke();
        if (time > 0)
            return;

        Services.Game.BattleOver(false);
        Services.Game.Victory();
        // A remainder of 1 or less is not sent; a larger one is rounded up, so 2.3 sends 3.
        if (_currentCoinsCount > 1 && _mainCoinsChest != null)
            SendCoinsToBar(_mainCoinsChest, _currentCoinsCount.CeilToInt(), 0);
    }

    private static IEnumerator<Wait> FlyCoins(Vector3 pixels, int count, float delay)
    {
        yield return Wait.Seconds(delay);
        var from = RectExtensions.GetScreenPositionFromPixels3D(pixels);
        Services.Wallet.AddAnimatedInLevelReward(RewardType.Coins, count, null, from, CoinsFlightOffset);
    }

    private void EarnCoins(CoinsChestObstacle chest, float count, bool immediatelySend, float delay)
    {
        _currentCoinsCount += count;
        if (immediatelySend)
            SendCoinsToBar(chest, count.CeilToInt(), delay);
        else if (_currentCoinsCount > CoinsBatchShare * Reward)
            SendCoinsToBar(_mainCoinsChest ?? chest, _currentCoinsCount.FloorToInt(), delay);
    }

    private void SendCoinsToBar(CoinsChestObstacle chest, int count, float delay)
    {
        // A broken chest's coins are rounded up, so the count could fall below zero: 12.4 earned
        // on an empty count sends 13, and the -0.6 becomes 0.
        _currentCoinsCount = MathF.Max(_currentCoinsCount - count, 0);
        // The screen point is taken before the delay, so the coins start from where the chest was
        // seen when it paid.
        StartRoutine(FlyCoins(MainCamera.Camera.WorldToScreen(chest.Position), count, delay));
    }
}
