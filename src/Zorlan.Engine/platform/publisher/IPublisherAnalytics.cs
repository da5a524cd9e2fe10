/*
 * Takes progress, item, currency and advert events as one-way calls, which return nothing to tell
 * a caller whether an event was delivered. LevelCompleted and LevelFailed carry no level number,
 * so they make sense only after the LevelStarted that names it, whereas each mission call repeats
 * the mission's id.
 */
namespace Zorlan.Engine;

public interface IPublisherAnalytics
{
    void LevelStarted(int level);
    void GameplayStarted();
    void LevelCompleted();
    void LevelFailed(string reason);

    void MissionStarted(string missionId);
    void MissionCompleted(string missionId, string reward);
    void MissionFailed(string missionId);

    void Checkpoint(string checkpointId);
    void MenuOpened(string menuName);
    void MainMenuLoaded();

    void ItemObtained(string itemId, int itemLevel, PublisherFlowReason reason);
    void ItemConsumed(string itemId, int itemLevel, PublisherFlowReason reason);
    void ItemUpgraded(PublisherUpgradeKind kind, string itemId, int itemLevel, PublisherFlowReason reason);

    void ResourceFlow(PublisherFlowType flow, string currency, float amount, float finalAmount, string itemType, string itemId,
        PublisherFlowReason reason);

    void RewardedSuggested(string placement, PublisherPlacementType type);

    void DesignEvent(string name, string? dimension1, string? dimension2, string? dimension3, string? dimension4,
        string? dimension5);
}
