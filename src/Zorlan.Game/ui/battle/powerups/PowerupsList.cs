/*
 * Makes powerup cards and ties each to its powerup and click handler.
 */
namespace Zorlan.UI;

public sealed class PowerupsList : ItemsList<PowerupCard>
{
    /// <summary>When set, the cards are of its class.</summary>
    internal PowerupCard? _customReference;

    /// <summary>
    /// Only the reference's class matters here; without one, plain cards are made.
    /// </summary>
    public override Type GetItemType() => _customReference?.GetType() ?? typeof(PowerupCard);

    public PowerupCard CreateCard(Type powerup, Action<PowerupCard, InventoryManager.ItemFlowReason>? onClick)
    {
        var card = InstantiateItem();
        card.Init(powerup, onClick);
        return card;
    }
}
