namespace Zorlan.Playtest;

/// <summary>Plays level after level by pointer, letting each <see cref="ICampaignStep"/> handle what it knows.</summary>
public sealed class Campaign(GameDriver game, int seed, bool drawsNothing = false, Fighter fighter = Fighter.Scripted)
{
    private const float StallSeconds = 60;
    private const float GlanceSeconds = 0.25f;

    private readonly List<ICampaignStep> _steps = [.. Discovery.All<ICampaignStep>().OrderBy(step => step.Urgency)];

    /// <summary>Those of this level. One that comes back is no progress, so going in circles counts as being stuck.</summary>
    private readonly HashSet<string> _situations = [];

    private float _lastProgress;
    private string _screen = "";
    private LevelRecord? _battle;
    private Action<LevelRecord>? _afterLevel;

    public GameDriver Game => game;

    public IFighter Player { get; } = fighter switch
    {
        Fighter.Newcomer => new Newcomer(game, seed),
        Fighter.Weak => new WeakPlayer(game, seed),
        _ => new BattlePlayer(game, seed),
    };

    /// <summary>Does all but fight: it follows the tutorials, and otherwise leaves its battles to the opponent.</summary>
    public bool DrawsNothing => drawsNothing;

    /// <summary>Plays as someone new to the game: it takes in each new screen before it acts, and uses what it was taught.</summary>
    public bool IsNewcomer => fighter != Fighter.Scripted;

    /// <summary>The player's own, so that its whims do not move the game's dice.</summary>
    public Dice Dice { get; } = new(seed);

    /// <summary>How often each outcome has been confirmed.</summary>
    public SortedDictionary<string, int> Confirmed { get; } = [];

    /// <summary>The saved total of a currency.</summary>
    public static int Holds(WalletType type) => Services.Wallet.GetWallet(type, globalWalletCount: true);

    /// <summary>Plays that many levels, until the last one's rewards are in and the next level waits.</summary>
    public List<LevelRecord> Play(int levels, Action<LevelRecord>? onLevel = null)
    {
        List<LevelRecord> records = [];
        _lastProgress = Time.RealNow;
        ServicesEvents.OnNextLevelLoaded += CloseRecord;
        while (records.Count < levels)
        {
            int closed = records.Count;
            Glance();
            if (records.Count > closed)
                Interlocked.Exchange(ref _afterLevel, null)?.Invoke(records[^1]);
        }

        ServicesEvents.OnNextLevelLoaded -= CloseRecord;
        return records;

        void CloseRecord()
        {
            // The campaign may have begun on the finish screen of a battle that it never saw.
            if (_battle is null)
                return;
            records.Add(_battle with { Won = Services.Game.IsVictory });
            onLevel?.Invoke(records[^1]);
            _battle = null;
            _situations.Clear();
        }
    }

    /// <summary>Plays on until something holds, which is asked between the player's moves.</summary>
    public void PlayUntil(Func<bool> done)
    {
        _lastProgress = Time.RealNow;
        ServicesEvents.OnNextLevelLoaded += _situations.Clear;
        try
        {
            while (!done())
                Glance();
        }
        finally
        {
            ServicesEvents.OnNextLevelLoaded -= _situations.Clear;
        }
    }

    /// <summary>Looks at an outcome that only the end of the coming battle decides.</summary>
    public void AfterThisLevel(Action<LevelRecord> check) => _afterLevel += check;

    /// <summary>Ends the campaign unless what the player did has had its real effect on the wallet or the saves.</summary>
    public void Confirm<T>(string outcome, T expected, T actual)
    {
        if (!EqualityComparer<T>.Default.Equals(expected, actual))
            throw new InvalidOperationException($"Level {Services.Game.Level}, {outcome}: {actual}, not {expected}.");
        Confirmed[outcome] = Confirmed.GetValueOrDefault(outcome) + 1;
    }

    /// <summary>Taps it if a finger can reach it now.</summary>
    public bool TryTap(Component? target)
    {
        if (target is null || !game.CanTap(target))
            return false;
        game.TapAt((target.GetInChildren<Control>() ?? target).SceneObject.UiRect!.ScreenRect.Center);
        return true;
    }

    /// <summary>Taps the first component of that class that a finger can reach now.</summary>
    public bool TryTap<T>(Func<T, bool>? where = null) where T : Component => game.FindAll(where).Exists(TryTap);

    private static int UnitsAlive() =>
        ArmyType.Player.GetArmyController().AllCharacters.Count + ArmyType.Enemy.GetArmyController().AllCharacters.Count;

    private void Glance()
    {
        var before = Time.Now;
        if (IsNewcomer && _screen != (_screen = Panels()))
            game.GameSeconds(Newcomer.PauseSeconds);
        Watch(0);
        _ = _steps.Exists(step => step.TryTake(this));
        game.Seconds(GlanceSeconds);
        Watch(Time.Now - before);
        CheckProgress();
    }

    private void Watch(float seconds)
    {
        if (!Services.Scene.IsGameScene || !Services.Game.IsLevelStarted || Services.Game.IsGameOver)
            return;
        _battle ??= new LevelRecord(Services.Game.Level, LevelsManager.GetCurrentLevelInfo(), Scenes.Active.Name);
        _battle.Seconds += Services.UI.IsScreen<CastleLootingUI>() ? 0 : seconds;
        _battle.MostUnits = Math.Max(_battle.MostUnits, UnitsAlive());
        _battle.Overtime |= Services.UI.IsScreen<BattleFinishUI>();
        _battle.LookAtBot(DrawEnergyManager.GetCurrentEnergy(ArmyType.Enemy) / DrawEnergyManager.GetMaxEnergy(ArmyType.Enemy));
    }

    private void CheckProgress()
    {
        var panels = Panels();
        var health = game.FindAll<MortalEntity>().Sum(entity => entity.EntityData.CurrentHitPoints);
        var coins = Services.Wallet.GetWallet(WalletType.Coins, globalWalletCount: true);
        var situation = $"{panels}; tutorial {Services.Tutorial.GetActiveTutorial()?.GetType().Name ?? "none"}";
        if (_situations.Add($"{situation} {health:0} {coins}"))
            _lastProgress = Time.RealNow;
        else if (Time.RealNow - _lastProgress > StallSeconds)
        {
            throw new TimeoutException(
                $"Nothing has moved on for {StallSeconds} s at level {Services.Game.Level}: {situation}{InBattle()}.");
        }
    }

    /// <summary>What is on screen, by the kinds of panel that show.</summary>
    private string Panels() => string.Join(", ", game.FindAll<PanelUI>().Select(panel => panel.GetType().Name).Order());

    private static string InBattle() => !Services.Scene.IsGameScene ? "" :
        $"; {LevelsManager.GetCurrentLevelInfo()} level in {Scenes.Active.Name}, {LevelsManager.GetLevelRemainingTime()} s left, "
        + $"{UnitsAlive()} units, energy {DrawEnergyManager.GetCurrentEnergy(ArmyType.Player):0} and "
        + $"{DrawEnergyManager.GetCurrentEnergy(ArmyType.Enemy):0}";
}
