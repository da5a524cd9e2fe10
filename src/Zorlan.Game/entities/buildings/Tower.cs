/*
 * Carries a tower from its registration with an army to its capture, looting or destruction.
 * Registration sets the health and colours, seats the defenders and, a little later, may replace
 * the health with remote values. A killing blow reaches OnKilledBy, which calls Invade and then
 * TrySetTowerDestroyed; the order matters, because Invade may switch on _towerLootMode, which
 * holds the destruction back. At game over that mode is cleared and the destruction is tried again
 * for a tower without hit points.
 */
namespace Zorlan.Entities;

/// <summary>
/// The objective of a battle. A fallen tower is destroyed, except the computer's last, which stands to be looted.
/// </summary>
public partial class Tower : Building
{
    public const string TOWER_LOOTING_ANIMATION_ID = "TowerLooting";
    public const string TOWER_INVADING_ANIMATION_ID = "TowerInvade";

    private const float RemoteHealthDelay = 0.1f;
    private const float LoneTowerHealth = 1600;
    private const float SharedTowerHealth = 1200;
    private const float BlastForce = 200;
    private const float BlastLift = 20;

    /// <summary>Such a tower is never destroyed: it joins whoever brings it down.</summary>
    internal bool _capturable;

    /// <summary>
    /// Set at the start of Invade, so that registration animates the colours after a capture but
    /// not at the first set-up.
    /// </summary>
    private bool _invaded;
    /// <summary>
    /// Lets the destruction and its events happen once, though both OnKilledBy and OnGameOver ask
    /// for it.
    /// </summary>
    private bool _destroyed;
    /// <summary>
    /// While this is set, IsAlive answers true even at zero hit points.
    /// </summary>
    private bool _towerLootMode;

    /// <summary>Raised with the capturing army.</summary>
    public event Action<ArmyController>? OnInvadeByArmy;

    public event Action? OnTowerDestroyed;

    public ArmyType ArmyType => Army;

    public virtual float GetHitPoints() => EntityData.CurrentHitPoints;

    public override bool IsAlive() => _towerLootMode || base.IsAlive();

    /// <summary>A tower takes its health from the league.</summary>
    public override void InitStats(MortalEntityStats stats)
    {
    }

    public override void RegisterArmyController(ArmyController army)
    {
        // InitStats ignores what it is given, so the maximum health is set here, anew at every
        // registration.
        SetStats(new MortalEntityStats { MaxHitPoints = LeaderboardManager.GetUserLeague(-1).TowerHealth });
        InvadeApplyVisual(army, animate: _invaded);
        base.RegisterArmyController(army);
        // ApplyRemoteHealth counts the army's towers; run at once, it would miss those that join
        // later in the set-up.
        this.TweenDelay(RemoteHealthDelay).OnComplete(ApplyRemoteHealth);
        SeatDefenders(army);
    }

    public void Invade(ArmyController invadeArmy)
    {
        _invaded = true;
        // Kept because the hand-over below can change Army, and the last events depend on who lost
        // the tower.
        var loser = Army;
        ArmyController?.RemoveEntity(this);
        if (_capturable)
            CharacterManager.DistributeEntity(this, invadeArmy.ArmyType);

        // Settled before the events go out, so that listeners asking IsAlive already get the
        // looting answer.
        TryEnableTowerLootMode();
        OnInvadeByArmy?.Invoke(invadeArmy);
        GameEvents.OnTowerCaptured.Invoke(this);
        GameEvents.OnRecalculateGlobalTargets.Invoke();

        // Chosen by the losing army, not by invadeArmy. A loser that is neither Enemy nor Player
        // raises neither event.
        if (loser == ArmyType.Enemy)
            GameEvents.OnTowerCapturedByPlayer.Invoke(this);
        else if (loser == ArmyType.Player)
            GameEvents.OnTowerCapturedByEnemy.Invoke(this);
    }

    public void TryEnableTowerLootMode()
    {
        if (!IsFallenComputerArmy())
            return;

        _animation.Play(TOWER_LOOTING_ANIMATION_ID);
        _lootingParticles.Play();
        _towerLootMode = true;
    }

    /// <summary>Whether the tower's army is a computer army without a standing tower, on a level that has looting.</summary>
    public bool IsFallenComputerArmy() => Army != ArmyType.Player && !Services.Locations.IsTutorialLevels() && !ArmyHasTowers();

    public void TrySetTowerDestroyed()
    {
        // A capturable tower changes sides instead, a looted one waits for the game to end, and a
        // destroyed one has been through this already.
        if (_capturable || _towerLootMode || _destroyed)
            return;

        Die();
        HideBars();
        _destroyed = true;
        _destroyParticles.Play();
        GameEvents.OnTowerDestroyed.Invoke(this);
        if (Army == ArmyType.Enemy)
            GameEvents.OnTowerDestroyedByPlayer.Invoke(this);

        // When the army's last tower falls on a default level, the characters of both sides are
        // blasted away. A tower in loot mode gets this far only after OnGameOver has cleared the
        // mode.
        if (LevelsManager.IsDefaultLevel() && !ArmyHasTowers())
        {
            OnForcedDestroyed(ArmyManager.Armies[ArmyType.Enemy].AllCharacters);
            OnForcedDestroyed(ArmyManager.Armies[ArmyType.Player].AllCharacters);
        }

        OnTowerDestroyed?.Invoke();
    }

    /// <summary>Blasts the characters away from the tower.</summary>
    public void OnForcedDestroyed(List<Character> characters)
    {
        // The push is equally strong at any distance, because the direction is normalized. A
        // character level with the tower along X gets the force (200, 20, 0); with a mass of 100
        // and a multiplier of 1 that becomes a knock-back of 200 / (100 * 0.1) = 20 and an upward
        // speed of 20 * 0.008 = 0.16.
        foreach (var character in characters)
            character.ApplyInteractionVelocity((character.Position - Position).Normalized * BlastForce + Vector3.Up * BlastLift);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        BattleSequence.Instance?.RegisterTower(this);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        ServicesEvents.OnGameOver += OnGameOver;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        ServicesEvents.OnGameOver -= OnGameOver;
    }

    protected override void OnKilledBy(AttackCommand command)
    {
        HideBars();
        Invade(command.Sender.ArmyController!);
        TrySetTowerDestroyed();
        base.OnKilledBy(command);
        ResetFeedback();
    }

    protected override int GetSurroundCastPointsCount() => 10;

    protected override void ResetAttackDelay()
    {
    }

    protected override void ResetTargets()
    {
    }

    /// <summary>
    /// Without a battle sequence the answer is true, so no tower enters loot mode and no closing
    /// blast is set off.
    /// </summary>
    private bool ArmyHasTowers() => BattleSequence.Instance?.HasTowersAliveByArmy(Army) ?? true;

    private void OnGameOver()
    {
        // Asks for hit points because IsAlive would answer true for a looted tower. The mode must
        // be cleared first, or TrySetTowerDestroyed would return at once.
        if (GetHitPoints() <= 0)
        {
            _towerLootMode = false;
            TrySetTowerDestroyed();
        }

        _lootingParticles.Stop();
        _animation.Stop();
    }

    private void ApplyRemoteHealth()
    {
        // Without remote parameters, or with the reduction switched off, the league's health from
        // the registration stands.
        if (!Configs.Get<RemoteGameConfig>().TryGetRemoteGameParams(out var remote) || !remote.IsReduceTowersHP())
            return;

        // One listed tower gives it 1600 hit points; from two upward each gets 1200.
        var towers = ArmyManager.Armies[Army].AllEntities.Count(entity => entity is Tower);
        SetStats(new MortalEntityStats { MaxHitPoints = towers < 2 ? LoneTowerHealth : SharedTowerHealth });
        HealthBar?.SetMortalEntity(this);
    }

    private void SeatDefenders(ArmyController army)
    {
        // Inactive seats and defenders are searched too, since a defender back in its pool may be
        // inactive.
        foreach (var seat in GetAllInChildren<MountPoint>(includeInactive: true))
        {
            if (seat.GetInChildren<MortalEntity>(includeInactive: true) is not { } defender)
                continue;

            // Also ends the last life of a defender whose tower changes sides.
            defender.ReturnToPool();
            // With castle defence off, the defender has just gone back to its pool and is not
            // seated again.
            if (!Configs.Get<CastlesConfig>().UseCastleDefence)
                continue;

            // The stats depend on the army, so a defender whose tower changes sides gets those of
            // the new side. Stats and army are in place before TakenFromPool begins the new life,
            // and mounting comes last.
            defender.InitStats(StatsManager.GetStats(defender.GetMortalEntityType(), army.ArmyType));
            defender.RegisterArmyController(army);
            defender.TakenFromPool();
            ForceMount(defender, seat);

            // A defender must not keep its army alive in overtime.
            army.RemoveEntity(defender);
        }
    }
}
