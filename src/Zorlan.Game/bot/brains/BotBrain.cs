/*
 * Init takes the drawer, starts two routines and subscribes to the level timer; Deinit brakes the
 * brain, breaks the drawer and stops both routines. The wave routine is left to the subclasses,
 * along with the energy check and the spell settings. The spell routine picks one available spell
 * at random and updates its logic each frame while the brain is playing.
 */
namespace Zorlan.Battle;

/// <summary>Plays one computer-controlled army: draws its waves and casts its spell.</summary>
public abstract class BotBrain : Entity
{
    private Routine? _wavesRoutine;
    private Routine? _spellsRoutine;
    private MortalEntityType _currentBotSpell;

    /// <summary>
    /// Null until Init, so ArmyType, Drawer and Energy must not be read before it.
    /// </summary>
    public EnemyDrawerInfo DrawerInfo { get; private set; } = null!;
    public ArmyType ArmyType => DrawerInfo.ArmyType;

    /// <summary>Set when the battle is over.</summary>
    public bool BrakeBrain { get; private set; }

    /// <summary>
    /// The keys are also the candidates for the random pick. Each spell has a logic object of its
    /// own, so they share no state.
    /// </summary>
    public OrderedDictionary<MortalEntityType, BotSpellLogic> Spells { get; } = new()
    {
        [MortalEntityType.FireballSpell] = new BotClusterSpellLogic(),
        [MortalEntityType.ArrowsHeilSpell] = new BotClusterSpellLogic(),
        [MortalEntityType.RageSpell] = new BotClusterSpellLogic(),
    };

    protected UnitsDrawer Drawer => DrawerInfo.UnitsDrawer;
    protected float Energy => DrawEnergyManager.GetCurrentEnergy(ArmyType);
    protected bool IsPlaying => !BrakeBrain && HasAliveTowers();

    public void Init(EnemyDrawerInfo drawerInfo)
    {
        // Comes first because ArmyType and Drawer read from it; the drawer is then prepared before
        // the wave routine is started.
        DrawerInfo = drawerInfo;
        InitDrawer();
        StartSequences();
        Subscribe();
    }

    /// <summary>Starts both routines afresh. Those already running stop first: two loops would draw every wave twice.</summary>
    public void StartSequences()
    {
        // On the first call both fields are still null, so StopRoutine has to accept null.
        StopSequences();
        _wavesRoutine = StartRoutine(BattleSequenceCoroutine());
        _spellsRoutine = StartRoutine(SpellsSequenceCoroutine());
    }

    /// <summary>Stops deciding. A wave that is being placed goes on.</summary>
    public void StopSequences()
    {
        StopRoutine(_wavesRoutine);
        StopRoutine(_spellsRoutine);
    }

    public void Deinit()
    {
        // Nothing sets this back, so after a later StartSequences IsPlaying is still false and the
        // spell loop ends at once.
        BrakeBrain = true;
        Drawer.Break();
        StopSequences();
    }

    /// <summary>
    /// Without a current battle the comparison with null gives false. A defence level answers true
    /// for armies other than the player's, so the bot plays on there even without towers.
    /// </summary>
    public bool HasAliveTowers() => BattleSequence.Instance?.HasTowersAliveByArmy(ArmyType) == true;

    /// <summary>Whether the army can pay for its next unit.</summary>
    public abstract bool HasEnergy();

    public abstract float GetSpellDelay();

    public abstract int GetMaxSpellUseCount(MortalEntityType spellType);

    public abstract Vector3 GetSpellSpreading();

    /// <summary>
    /// Flattened to the ground plane: (0.3, 0.8, 0.1) with spreading 2 becomes (0.6, 0, 0.2).
    /// </summary>
    protected static Vector3 RandomOffset(float spreading) => (Dice.Shared.InsideUnitSphere() * spreading).WithY(0);

    protected abstract void InitDrawer();

    protected abstract IEnumerator<Wait> BattleSequenceCoroutine();

    protected virtual void OnLevelTimerTick(int time) { }

    protected virtual IEnumerator<Wait> SpellsSequenceCoroutine()
    {
        yield return Wait.Frame;

        // One pick serves the whole run of this routine; a new one is made only when
        // StartSequences runs again.
        _currentBotSpell = GetCurrentRandomSpell();
        if (_currentBotSpell == MortalEntityType.None || !LevelsManager.IsDefaultLevel())
            yield break;

        InitSpells();
        while (IsPlaying)
        {
            // Asked anew each frame: while the spell is unavailable, its logic receives no time.
            if (SpellsManager.IsSpellAvailable(_currentBotSpell))
                Spells[_currentBotSpell].UpdateSpell(Time.Delta);
            yield return Wait.Frame;
        }
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        GameEvents.OnLevelTimerTick += OnLevelTimerTick;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        GameEvents.OnLevelTimerTick -= OnLevelTimerTick;
    }

    /// <summary>
    /// Deinit leaves the subscription alone; it ends here, when the object is disabled.
    /// </summary>
    protected override void OnDisabled() => Unsubscribe();

    private MortalEntityType GetCurrentRandomSpell()
    {
        var available = Spells.Keys.Where(SpellsManager.IsSpellAvailable).ToList();
        // None tells the spell routine to give up, and it keeps Pick from being given an empty
        // list.
        return available.Count > 0 ? Dice.Shared.Pick(available) : MortalEntityType.None;
    }

    private void InitSpells()
    {
        foreach (var (spellType, logic) in Spells)
        {
            // Skipping unavailable spells is enough, since the current one was picked from the
            // available ones in the same frame.
            if (SpellsManager.IsSpellAvailable(spellType))
                logic.Init(spellType, this);

            // Rage too waits for a crowd of the player's units, although it strengthens the bot's own.
            (logic as BotClusterSpellLogic)?.SetTargetArmy(ArmyType.Player);
        }
    }
}
