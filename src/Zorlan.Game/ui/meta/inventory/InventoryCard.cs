namespace Zorlan.UI;

/// <summary>A unit's card in the collection: locked, collecting cards, or ready for an upgrade.</summary>
public partial class InventoryCard : UnitCard
{
    /// <summary>A unit that no castle before this one unlocks is only announced.</summary>
    private const int ComingSoonCastle = 10000;

    internal SceneObject _lockedInventoryContainer = null!;
    internal Label _restrictionText = null!;
    [LocalisationId] internal string _reachCastleId = "";
    [LocalisationId] internal string _reachLevelId = "";

    /// <summary>Marks a unit of the saved deck.</summary>
    internal SceneObject? _dockBadge;
    internal NotificationTracker? _newSkillNotifi;

    private bool _showBadge;

    public override void Init(MortalEntityType entityType, Action<UnitCard>? onClick = null, bool checkEnergy = false)
    {
        base.Init(entityType, onClick, checkEnergy);
        _dockBadge?.SetActive(false);
        _upgradeAnimationproceeded = false;

        var available = InventoryManager.IsUnitAvailable(entityType);
        if (!available)
            EnableLockedInfo();
        else if (CardsHeld < CardsNeeded)
            EnableProgressContainer(false, -1, -1);
        else
            EnableButtonContainer(true);

        EnableNameInfo();
        if (available)
            EnableLevelInfo();
        ShowDeckBadge();
        _newSkillNotifi?.Init(static () => false);
    }

    public override void Reinit()
    {
        if (!_upgradeAnimationproceeded)
            base.Reinit();
    }

    public override void DisableContainers()
    {
        base.DisableContainers();
        DisableButtonContainer();
        DisableProgressContainer();
        _lockedInventoryContainer.SetActive(false);
        _addedCountContainer.SetActive(false);
        _activeBuyButton.SceneObject.SetActive(false);
        _inactiveBuyButton.SceneObject.SetActive(false);
        _upgradeNotificationContainer?.SetActive(false);
    }

    public override void EnableLockedInfo()
    {
        base.EnableLockedInfo();
        _lockedInventoryContainer.SetActive(true);
        _restrictionText.Text = DescribeUnlock();
    }

    public void EnableDeckBadgeFeature() => _showBadge = true;

    public void ShowDeckBadge()
    {
        if (!_showBadge || _dockBadge is null || !InventoryManager.DeckSelectAvailable)
            return;
        if (!InventoryManager.IsUnitAvailable(_entityType) || !InventoryManager.GetDeckUnits().Contains(_entityType))
            return;

        _dockBadge.SetActive(true);
        SetSelected(true);
    }

    public void EnableSkillNotifi()
    {
        // Only the showing of a new rarity marks a skill as seen, so a skill that the unit starts with must not count.
        var unit = _entityType;
        _newSkillNotifi?.Init(() => TiersManager.HasNewUnlockedTier(unit) && SkillsManager.HasNewSkill(unit));
    }

    /// <summary>A card of the collection never turns grey.</summary>
    protected override void Grayscale(bool isActive) => SetRarity((MortalEntityRarity)_entityStats.GetCurrentRarity());

    protected override void ApplyGrayscaleMaterial()
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _inactiveBuyButton.OnAdsShowOrSkipItUsedCallback += OnDiscountAdvertClosed;
        _activeBuyButton.Click += () => OnBuyButtonClicked(InventoryManager.ItemFlowReason.Other);
        _newSkillNotifi?.SetUpdateEvent(GameEvents.OnUnitUpgraded);
        _newSkillNotifi?.SetUpdateEvent(GameEvents.OnPopupHided);
    }

    protected override void OnTakeFromPool()
    {
        base.OnTakeFromPool();
        ForgetUpgrade();
    }

    protected override void OnReturnedToPool()
    {
        base.OnReturnedToPool();
        _showBadge = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ForgetUpgrade();
    }

    private string DescribeUnlock()
    {
        var castle = InventoryManager.GetUnitUnlockBase(_entityType);
        if (castle >= ComingSoonCastle)
            return "Coming soon";
        if (Services.Locations.GetCurrentLocationIndex() < castle)
            return _reachCastleId.Localised().Format(castle + 1);

        var unlock = InventoryManager.GetUnitUnlockData(_entityType).UnlockInfo;
        if (unlock.ProgressionVariant == MetaConfig.UnlockVariant.ProgressionType.ByLevelsProgression)
            return "UnitInfo/ReachLvl".Localised().Format(unlock.UnlockIndex + EngineConstants.LEVEL_INDEXING_STARTS_FROM);

        // The unit comes with a part of the castle that is being built.
        return _reachLevelId.Localised().Format(castle + 1);
    }
}
