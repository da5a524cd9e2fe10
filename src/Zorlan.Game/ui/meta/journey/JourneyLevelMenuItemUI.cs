/*
 * Fills one mission row and starts the mission once it is paid for. Init compares the row's index
 * with the current journey index to choose between the done, ready and locked looks, and
 * UpdateEnemyLevel sets the opponent's level against the deck's. Both play buttons lead to
 * StartIf, one after paying energy and the other after a rewarded advert. The choice between them
 * is made in Init alone, so a later change of energy shows only after another Init.
 */
namespace Zorlan.UI;

/// <summary>One mission: done, locked, or ready to start for energy or an advert.</summary>
public sealed class JourneyLevelMenuItemUI : UIElement
{
    /// <summary>From this difference in card levels on, the opponent is marked as stronger or weaker.</summary>
    private const float NotableLevelGap = 5;

    internal Color _activeTextColor;
    internal Color _lockedTextColor;
    internal Image _missionIcon = null!;
    internal Label _missionTitle = null!;
    internal Label _rewardText = null!;
    internal Label _energyCostText = null!;
    internal Label _rewardCountText = null!;
    internal SceneObject _completedObject = null!;
    internal ZButton _playButton = null!;
    internal ZAdsButton _playAdsButton = null!;
    internal Image _rewardIcon = null!;
    internal SceneObject _lockedContainer = null!;
    internal Label _lockedDescriptionText = null!;
    internal Color _greenLvlColor;
    internal Color _redLvlColor;
    internal Color _normalLvlColor;
    internal Label _enemyAverageLevelText = null!;
    internal SceneObject _warningIcon = null!;

    private static int EnergyCost => Configs.Get<JourneyLevelsConfig>().MissionEnergyCost;

    public void Init(JourneyMission mission, int missionIndex)
    {
        int current = JourneyManager.GetCurrentJourneyIndex();
        // With current index 3, rows 0 to 2 are done, row 3 is playable and the rows from 4 on are
        // locked.
        var (isCompleted, isLocked) = (missionIndex < current, missionIndex > current);
        bool isAffordable = MissionEnergyManager.CanBuy(EnergyCost);

        _missionIcon.Sprite = mission.MissionIcon;
        _rewardIcon.Sprite = mission.RewardIcon;
        // Shows the first reward only, so a mission needs at least one.
        _rewardCountText.Text = "x{0}".Format(mission.RewardDatas[0].Amount);
        _missionTitle.Text = "JourneyUI/Mission/Title".Localised().Format(missionIndex + 1);
        // Indexes start at 0 and titles at 1, so the plain index is the number of the mission
        // before: the row at index 4 is titled 5, and its locked text names 4.
        _lockedDescriptionText.Text = "JourneyUI/Mission/LockedText".Localised().Format(missionIndex);
        _missionTitle.Color = _rewardText.Color = isLocked ? _lockedTextColor : _activeTextColor;

        _completedObject.SetActive(isCompleted);
        _rewardText.SceneObject.SetActive(!isCompleted);
        _rewardIcon.SceneObject.SetActive(!isCompleted);
        _playButton.SceneObject.SetActive(missionIndex == current && isAffordable);
        _playAdsButton.SceneObject.SetActive(missionIndex == current && !isAffordable);
        _lockedContainer.SetActive(isLocked);
        UpdateEnemyLevel(missionIndex);
    }

    public void UpdateEnemyLevel(int missionIndex)
    {
        var band = Configs.Get<SmartBotConfig>().BotFixedDifficulty.CardsProgression.GetJourneyCardsLevelData(missionIndex);
        // The middle of the opponent's range stands for its level: 10 to 20 gives 15. A deck
        // average of 10 or less then brings the warning and red, 20 or more brings green, and
        // anything between keeps the normal colour.
        float enemy = (band.MinCardLevel + band.MaxCardLevel) * 0.5f;

        // Without a unit the average is not a number, which is neither weak nor strong.
        var deck = InventoryManager.GetDeckUnits().FindAll(InventoryManager.IsUnitAvailable);
        // The cast comes before the division, so the average keeps its fraction and an empty deck
        // does not throw.
        float player = (float)deck.Sum(InventoryManager.GetUnitCurrentUpgradeLevel) / deck.Count;
        bool isOutmatched = player <= enemy - NotableLevelGap;

        _warningIcon.SetActive(isOutmatched);
        _enemyAverageLevelText.Text = "{0:0}".Format(enemy);
        _enemyAverageLevelText.Color =
            isOutmatched ? _redLvlColor : player >= enemy + NotableLevelGap ? _greenLvlColor : _normalLvlColor;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _energyCostText.Text = $"{EnergyCost}";
        // A level paid for and then backed out of, at the deck choice, is still started: playing it again costs nothing.
        _playButton.Click += () =>
            StartIf(JourneyManager.IsCurrentLevelStarted || MissionEnergyManager.TryBuy(EnergyCost), _playButton);
        _playAdsButton.OnAdsShowOrSkipItUsedCallback += rewarded => StartIf(rewarded, _playAdsButton);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // StartIf leaves the pressed button disabled, so a row that is shown again has to release
        // it.
        _playButton.Interactable = _playAdsButton.Interactable = true;
    }

    private static void StartIf(bool isPaid, ZButton button)
    {
        if (!isPaid)
            return;

        // Disabled before the start, so that a second press cannot pay for or start the mission
        // again.
        button.Interactable = false;
        JourneyManager.StartJourneyLevel();
    }
}
