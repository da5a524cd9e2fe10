/// <summary>The hub of the gameplay, meta-game and interface events. Listener assets find them by these field names.</summary>
public sealed class GameEvents : IEventsContainer
{
    // Advertising
    public static ZEvent<RewardCallback> OnAdRewarded = new();

    // Castle building
    public static ZEvent OnCastlePartBuildingStarted = new();
    /// <summary>
    /// A field's name is its key in EventsService. After a rename, GetEventByName returns null for
    /// an asset that still holds the old name.
    /// </summary>
    public static ZEvent OnCastlePartBuildingPaused = new();
    public static ZEvent OnCastlePartBuildingStopped = new();
    public static ZEvent OnCastlePartCompleted = new();
    public static ZEvent OnNextCastleReached = new();
    public static ZEvent<int, float> OnCastleBuildingCompleted = new();
    public static ZEvent OnCastleBuildParticleDestinated = new();

    // Castle looting
    public static ZEvent OnCastleLootingStarted = new();
    public static ZEvent OnCastleLootingProgressPassed = new();
    public static ZEvent<int> OnCastleLootingFinished = new();
    /// <summary>
    /// Numbered events are separate keys, because the lookup takes the whole name: a listener on
    /// Timer0 is not set off by Timer1. A search for "lootingtimer" with GetAppEventsNamesSorted
    /// ignores case and finds this hub's four in the order 0, 1, 2, 3.
    /// </summary>
    public static ZEvent OnCastleLootingTimer0 = new();
    public static ZEvent OnCastleLootingTimer1 = new();
    public static ZEvent OnCastleLootingTimer2 = new();
    public static ZEvent OnCastleLootingTimer3 = new();
    public static ZEvent OnCastleLootingCardsReceived = new();
    public static ZEvent OnCastleLootingMediumCoinsBunchReceived = new();
    public static ZEvent OnCastleLootingBigCoinsBunchReceived = new();
    public static ZEvent<CastleLootRewardInfo> OnCastleLootingRewardCollected = new();
    public static ZEvent OnCastleLootingShieldCollected = new();

    // Chests
    public static ZEvent OnChestsStreakSaved = new();
    /// <summary>
    /// The spelling is part of the key too, so it can change only together with the assets that
    /// refer to it.
    /// </summary>
    public static ZEvent OnChestsStreakDroped = new();
    public static ZEvent OnChestsStreakReseted = new();
    public static ZEvent<ChestsManager.ChestData> OnChestAdded = new();
    public static ZEvent OnChestOpenStart = new();
    public static ZEvent OnChestReady = new();
    public static ZEvent<ChestsManager.ChestData> OnChestOpened = new();
    public static ZEvent OnStreakChestReceived = new();
    public static ZEvent OnNewChestAppeared = new();

    // Battle state
    public static ZEvent<ArmyType, MortalEntityType> OnSpellReady = new();
    /// <summary>
    /// Names must be unique across this hub and ServicesEvents: CollectEvents fills its dictionary
    /// with Add, which throws on a repeated key.
    /// </summary>
    public static ZEvent OnPreVictory = new();
    public static ZEvent OnVictoryAfterLevelTimerEnd = new();
    public static ZEvent OnRecalculateGlobalTargets = new();
    public static ZEvent<bool> OnBattleSpeedChanged = new();
    public static ZEvent<ArmyType> OnEnergyOver = new();
    public static ZEvent OnSmartBotDifficultyChange = new();

    // Raids
    public static ZEvent OnCastleAttacksShowed = new();
    public static ZEvent OnCastleProtectedShowed = new();
    public static ZEvent OnShieldsCollectedShowed = new();

    // Units and cards
    public static ZEvent<MortalEntityType, InventoryManager.ItemFlowReason> OnUnitUpgraded = new();
    public static ZEvent<MortalEntityType, int> OnUnitUpgradeCoinsSpended = new();
    public static ZEvent<MortalEntityType> OnCardAddedToHand = new();
    public static ZEvent<MortalEntityType, int> OnCardsCollected = new();
    public static ZEvent OnCardsCountChanged = new();
    public static ZEvent<int> OnCardsPackCollected = new();
    public static ZEvent<int> OnCardsPackOpened = new();
    /// <summary>
    /// Carries no argument, unlike OnCardsPackOpened. The name alone tells the case, so a listener
    /// asset can choose it by name.
    /// </summary>
    public static ZEvent OnWinCardsPackOpened = new();
    public static ZEvent OnLoseCardsPackOpened = new();
    public static ZEvent OnFirstCardsPackOpened = new();
    public static ZEvent OnSecondCardsPackOpened = new();
    public static ZEvent OnThirdCardsPackOpened = new();
    public static ZEvent OnFourthCardsPackOpened = new();

    // Leaderboard and leagues
    public static ZEvent OnLeaderboardRiseAnimationStarted = new();
    public static ZEvent OnLeaderboardRiseAnimationPop = new();
    public static ZEvent OnLeaderboardRiseAnimationFinished = new();
    public static ZEvent OnLeagueMedalChangeAnimationStarted = new();
    public static ZEvent OnLeagueRiseAnimationStarted = new();
    public static ZEvent OnLeagueRiseAnimationFinished = new();
    /// <summary>
    /// Both arguments have the same type, so the compiler can't catch a swap; whoever raises this
    /// and whoever handles it must agree on the order.
    /// </summary>
    public static ZEvent<LeaderboardConfig.League, LeaderboardConfig.League> OnLeagueChanged = new();
    public static ZEvent OnLeagueChangedWithAnimation = new();

    // Season
    public static ZEvent OnNewChapterReached = new();
    public static ZEvent<int> OnMissionPassed = new();
    public static ZEvent<int> OnMissionRewarded = new();

    // Entities
    public static ZEvent<WaveDrawCallback> OnPlayerDrawnWave = new();
    /// <summary>
    /// The hub is static and belongs to no scene. A component that subscribes to it in Subscribe
    /// should let go in Unsubscribe, which Entity calls on destruction.
    /// </summary>
    public static ZEvent<MortalEntity> OnMortalEntityDied = new();
    /// <summary>
    /// Two arguments of one type again, here and in the player and enemy variants below: keep the
    /// same order in all three.
    /// </summary>
    public static ZEvent<MortalEntity, MortalEntity> OnMortalEntityKilled = new();
    public static ZEvent<MortalEntity, MortalEntity> OnPlayerEntityKilled = new();
    public static ZEvent<MortalEntity, MortalEntity> OnEnemyEntityKilled = new();
    public static ZEvent<MortalEntity> OnMortalEntityPreCreated = new();
    public static ZEvent<MortalEntity> OnMortalEntityCreated = new();
    /// <summary>
    /// This class does not derive the player and enemy variants from OnMortalEntityCreated. Raising
    /// the general event alone does not reach their handlers through this hub.
    /// </summary>
    public static ZEvent<MortalEntity> OnPlayerMortalEntityCreated = new();
    public static ZEvent<MortalEntity> OnEnemyMortalEntityCreated = new();
    public static ZEvent<Character> OnCharacterCreated = new();
    public static ZEvent<MortalEntityType> OnMortalEntityCardReceived = new();
    public static ZEvent<MortalEntity> OnMortalEntityDrawnByPlayer = new();
    public static ZEvent<MortalEntity> OnMortalEntityArmyRegistered = new();
    public static ZEvent<MortalEntity> OnMortalEntityAttackStarted = new();
    public static ZEvent<MortalEntity> OnMortalEntityAttackCompleted = new();
    public static ZEvent<MortalEntity, float> OnMortalEntityDamageReceived = new();
    public static ZEvent<MortalEntity> OnMortalEntityDestinationAttackCompleted = new();
    public static ZEvent<MortalEntity> OnMortalEntityMainTargetAttackHitCompleted = new();

    // Spells
    public static ZEvent<ArmyType, MortalEntityType> OnSpellDestinated = new();
    /// <summary>
    /// Carries only the army, as the event's name already tells the spell. Nothing in this class
    /// raises it from OnSpellDestinated.
    /// </summary>
    public static ZEvent<ArmyType> OnFireBallSpellDestinated = new();
    public static ZEvent<ArmyType> OnArrowsHeilSpellDestinated = new();
    public static ZEvent<ArmyType> OnRageSpellDestinated = new();

    // Towers and pickups
    public static ZEvent<Tower> OnTowerCaptured = new();
    public static ZEvent<Tower> OnTowerCapturedByPlayer = new();
    public static ZEvent<Tower> OnTowerCapturedByEnemy = new();
    public static ZEvent<Tower> OnTowerDestroyed = new();
    public static ZEvent<Tower> OnTowerDestroyedByPlayer = new();
    /// <summary>
    /// Registered like the rest despite having no On prefix, since the collector takes public
    /// static fields whatever their names.
    /// </summary>
    public static ZEvent CharacterForcePathUpdate = new();
    public static ZEvent OnCoinsChestDestroyed = new();
    public static ZEvent<NeutralEntity, MortalEntity> OnNeutralEntityKilled = new();
    public static ZEvent<NeutralEntity, ArmyType> OnNeutralUnitCapturedByArmy = new();

    // Powerups
    public static ZEvent<ArmyType, BasePowerup, InventoryManager.ItemFlowReason> OnPowerupEnabled = new();
    public static ZEvent<PowerupCard> OnPowerupCardSelected = new();
    public static ZEvent<PowerupCard> OnPowerupActivated = new();

    // Shop offers and time
    public static ZEvent OnDailyOfferStartFill = new();
    public static ZEvent<string> OnDailyOfferPurchased = new();
    public static ZEvent OnFreeDailyOfferPurchased = new();
    public static ZEvent OnLocalTimeSkipped = new();

    // Tutorial
    public static ZEvent<TutorialBase> OnTutorialStarted = new();
    public static ZEvent<TutorialBase, int> OnTutorialStepCompleted = new();
    public static ZEvent<TutorialBase> OnTutorialFinished = new();

    // Interface
    public static ZEvent<ScreenUI?, ScreenUI> OnScreenChanged = new();
    /// <summary>
    /// Raising this can raise a second event within the same call: the handler from SubscribeUI
    /// asks EventOf for the popup's own event and invokes it.
    /// </summary>
    public static ZEvent<PopupUI> OnPopupShowed = new();
    /// <summary>
    /// SubscribeUI listens only to showing, so hiding a popup sets off no narrower event through
    /// it.
    /// </summary>
    public static ZEvent<PopupUI> OnPopupHided = new();
    /// <summary>
    /// Separate from OnPopupUnitPreviewShowed, which SubscribeUI raises without arguments for a
    /// UnitPreviewUI. A handler that needs the unit's type must use this one.
    /// </summary>
    public static ZEvent<MortalEntityType, bool> OnUnitPreviewShowed = new();
    public static ZEvent<UnitCard> OnUnitStartUpgrading = new();
    public static ZEvent<UnitCard> OnUnitEndUpgrading = new();
    public static ZEvent OnRewardCardsStartFill = new();
    public static ZEvent<InventoryCard> OnRewardCardFilled = new();
    public static ZEvent OnMatchMakingEnemyFinded = new();
    public static ZEvent OnMatchMakingEnemyFindedBonus = new();
    public static ZEvent OnMatchMakingReturnedToMenu = new();
    public static ZEvent OnPopupUnitPreviewShowed = new();
    /// <summary>
    /// EventOf ties this to CardsOpenUI, so through SubscribeUI it comes when that panel is shown,
    /// not at some point within an animation.
    /// </summary>
    public static ZEvent OnPopupCardOpenAnimationShowed = new();
    public static ZEvent OnPopupCardsRewardShowed = new();
    public static ZEvent OnPopupPowerupsShowed = new();
    public static ZEvent OnPopupMatchMakingShowed = new();
    public static ZEvent OnPopupRareUpShowed = new();
    /// <summary>
    /// Raised through SubscribeUI when OnScreenChanged has a VictoryUI as its second argument, the
    /// screen being entered.
    /// </summary>
    public static ZEvent OnScreenVictoryShowed = new();
    public static ZEvent OnScreenDefeatShowed = new();

    // Level timer
    public static ZEvent<int> OnLevelTimerTick = new();
    public static ZEvent OnBonusLevelTimerEndTick = new();
    public static ZEvent OnLevelTimerEnded = new();

    // Finish multiplier
    public static ZEvent OnFinishMultiplierClaimed = new();
    /// <summary>
    /// A key of its own beside OnFinishMultiplierClaimed: raising one does not raise the other
    /// through this class.
    /// </summary>
    public static ZEvent OnFinishMultiplierClaimed1 = new();
    public static ZEvent OnFinishMultiplierClaimed2 = new();
    public static ZEvent OnFinishMultiplierClaimed3 = new();
    public static ZEvent OnFinishMultiplierChangeDirection = new();
    public static ZEvent OnFinishMultiplierAppliedOnItem = new();

    // Deck selection
    public static ZEvent OnDeckSelectionClickCard = new();
    public static ZEvent OnDeckSelectionReleasedCard = new();

    // Profile
    public static ZEvent<string> OnUserNameChanged = new();
    public static ZEvent<PlayerAvatarInfo> OnUserAvatarChanged = new();

    // Wallet
    public static ZEvent OnWalletCoinsCountChanged = new();
    /// <summary>
    /// Carries an int, which OnWalletCoinsCountChanged does not. The two are independent here, so a
    /// handler of one is not called for the other.
    /// </summary>
    public static ZEvent<int> OnWalletCoinsAdded = new();
    public static ZEvent<int> OnEndLevelCoinsClaimed = new();
    public static ZEvent OnWalletStarsCountChanged = new();
    public static ZEvent OnWalletStarsDestinated = new();
    public static ZEvent<int> OnWalletStarsAdded = new();
    public static ZEvent OnWalletBricksCountChanged = new();
    public static ZEvent<int> OnWalletBricksAdded = new();
    public static ZEvent<int> OnEndLevelBricksClaimed = new();
    public static ZEvent<int> OnWalletSkipitsAdded = new();
    public static ZEvent OnWalletRaidPointsAddAnimationFinished = new();
    public static ZEvent OnSkipitUsed = new();

    /// <summary>Gives some screens and popups an event of their own, which a listener asset can name.</summary>
    public static void SubscribeUI()
    {
        // Runs after CollectEvents has registered the fields, and only once, as a second call
        // would subscribe the handlers again. The screen being left is ignored, so only entering a
        // screen counts.
        OnScreenChanged += (_, next) => EventOf(next)?.Invoke();
        // For a CardsRewardUI, EventOf returns OnPopupCardsRewardShowed, which is then invoked.
        // For a popup without a case it returns null and the call is skipped.
        OnPopupShowed += popup => EventOf(popup)?.Invoke();
    }

    /// <summary>
    /// Chooses by the panel's runtime class, so a subclass of a listed panel shares its event. Null
    /// and unlisted panels fall to the last case and give null. Screens and popups go through the
    /// same switch. To give another panel its own event, add a public static field without
    /// arguments, so that CollectEvents registers it, and a case here.
    /// </summary>
    private static ZEvent? EventOf(PanelUI? panel) => panel switch
    {
        VictoryUI => OnScreenVictoryShowed,
        DefeatUI => OnScreenDefeatShowed,
        UnitPreviewUI => OnPopupUnitPreviewShowed,
        CardsRewardUI => OnPopupCardsRewardShowed,
        MatchMakingUI => OnPopupMatchMakingShowed,
        CardsOpenUI => OnPopupCardOpenAnimationShowed,
        _ => null,
    };
}
