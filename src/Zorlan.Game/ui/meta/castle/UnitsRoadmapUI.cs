/// <summary>The castle's title and progress bar, with a card at each place where building unlocks a unit.</summary>
public sealed class UnitsRoadmapUI : Component
{
    private const float FadeInTime = 0.25f;
    private const int FillParticlesCount = 1000;

    /// <summary>The title's pattern: {0} the castle's number, {1} its name, {2} the word for a castle.</summary>
    private const string TitlePatternId = "BuildingUI/CastleTitle";

    private static readonly Vector3 CardScale = new(0.5f, 0.5f, 1);

    /// <summary>The first bar shows the progress at once; the second trails it.</summary>
    internal UIFillBase _progressBarOriginal = null!;

    internal UIFillBase _progressBarLerp = null!;
    internal Label _titleTextMesh = null!;
    internal ParticleEmitter _particleFill = null!;

    /// <summary>The word for a castle, which the title's pattern puts beside the name.</summary>
    [LocalisationId] internal string _castleTitleId = "";

    private readonly List<UnitsRoadmapCardUI> _cardsList = [];
    private readonly List<SpecialRoadmapCardUI> _specialsList = [];
    private OpacityGroup? _canvasGroup;
    private Tween? _fadeIn;
    private bool _active;
    private float _progress;

    private OpacityGroup CanvasGroup => _canvasGroup ??= Require<OpacityGroup>();

    public void SetActive(bool active)
    {
        if (active == _active)
            return;

        _fadeIn?.Stop();
        CanvasGroup.Alpha = 0;
        if (active)
        {
            Init();
            _fadeIn = Services.TweensHost.TweenTo01(FadeInTime, alpha => CanvasGroup.Alpha = alpha);
        }
        else
        {
            Clear();
        }

        _active = active;
    }

    public void Init()
    {
        var castle = CastlesManager.GetCurrentCastleData().Castle.Prototype;
        int index = CastlesManager.GetCurrentCastleIndex();
        // Each language orders the number, the name and the word in its own pattern, as "Burg Sonnspitz" or "Mossgate Castle".
        _titleTextMesh.Text = TitlePatternId.Localised()
            .Format(index + 1, castle.GetCastleNameId.Localised(), _castleTitleId.Localised());
        _progress = CastlesManager.GetCastleBuildProgress();
        InitCards(castle, index);
        _progressBarOriginal.UpdateFill01(_progress);
        _progressBarLerp.UpdateFill01(_progress);
    }

    /// <summary>The wallet is charged only after the building: all but the bricks left have gone into the castle.</summary>
    public void UpdateProgress(int leftBricks)
    {
        _progress = CastlesManager.GetCastleBuildProgress(Services.Wallet.GetWallet(WalletType.Bricks) - leftBricks);
        UpdateCards();
        UpdateSpecials();
    }

    public void Clear()
    {
        _cardsList.ForEach(card => card.ReturnToPool());
        _specialsList.ForEach(card => card.ReturnToPool());
        _cardsList.Clear();
        _specialsList.Clear();
        _progress = 0;
    }

    public UnitsRoadmapCardUI CreateCard(MortalEntityType entityType, float position01) =>
        Create(_cardsList, card => card.Init(entityType, position01));

    public SpecialRoadmapCardUI CreateSpecial(float position01) => Create(_specialsList, card => card.Init(position01));

    public void UpdateCards() => TickOffPassed(_cardsList);

    public void UpdateSpecials() => TickOffPassed(_specialsList);

    protected override void OnFrame()
    {
        if (!_active)
            return;

        _particleFill.MaxParticles = _progressBarOriginal.GetFillAmount() != _progress ? FillParticlesCount : 0;
        _progressBarOriginal.UpdateFill01(_progress);
        _progressBarLerp.UpdateFill01(float.Lerp(_progressBarLerp.GetFillAmount(), _progress, Time.Delta.Clamp01()));
    }

    private void InitCards(BuildHub castle, int castleIndex)
    {
        var unlocks = Configs.Get<MetaConfig>().UnitUnlockDatas;
        float wholeCost = CastlesManager.GetCurrentBuildPartsCostSum();
        foreach (var unlock in unlocks.Where(unlock => unlock.UnlockInfo.UnlockBase == castleIndex && IsUnlockedByParts(unlock)))
        {
            int cost = castle.BuildParts.Take(unlock.UnlockInfo.UnlockIndex).Sum(part => part.Cost);
            CreateCard(unlock.EntityType, cost / wholeCost);
        }

        // The unit that the next castle starts with is the prize at the end of this one.
        int prize = Array.FindIndex(unlocks,
            next => next.UnlockInfo.UnlockBase == castleIndex + 1 && next.UnlockInfo.UnlockIndex == 0);
        if (prize >= 0)
            CreateCard(unlocks[prize].EntityType, 1);
    }

    private static bool IsUnlockedByParts(MetaConfig.UnitUnlockData unlock) => unlock is
    {
        HideOnProgressionBar: false,
        UnlockInfo: { ProgressionVariant: MetaConfig.UnlockVariant.ProgressionType.ByCastlesProgression, UnlockIndex: not 0 },
    };

    private T Create<T>(List<T> cards, Action<T> init) where T : RoadmapCardUI
    {
        var card = Services.Pools.TakeElement<T>();
        card.SceneObject.SetParent(SceneObject, false);
        card.SceneObject.LocalScale = CardScale;
        init(card);
        if (card.Position01 <= _progress)
            card.SetPassed(false);
        cards.Add(card);
        return card;
    }

    private void TickOffPassed<T>(List<T> cards) where T : RoadmapCardUI
    {
        foreach (var card in cards)
        {
            if (card.Position01 <= _progress)
                card.SetPassed(true);
        }
    }
}
