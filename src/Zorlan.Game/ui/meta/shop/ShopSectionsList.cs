/*
 * Resets the scroll position on each enable, then lets UpdateSections show either the daily offers
 * or the note in their place. The layout is forced only after that choice, so that it measures
 * what is really shown. The sections are gathered from the children rather than created here.
 */
namespace Zorlan.UI;

/// <summary>The shop's sections. They belong to the screen, so none goes back to a pool.</summary>
public sealed class ShopSectionsList : ItemsList<ShopSection>
{
    internal ScrollView _scrollRect = null!;
    internal ShopSectionDailyOffers _shopSectionDailyOffers = null!;
    internal ColumnLayout _shopSectionsLayout = null!;

    /// <summary>Tells a new player why the shelves are bare.</summary>
    internal SceneObject _noOffersNote = null!;

    private float _defaultSectionsTopPadding;

    public override bool AutoClearWhenDisabled() => false;

    public void UpdateSections()
    {
        bool hasOffers = OffersManager.IsDailyOfferAvailable();
        _shopSectionDailyOffers.SetActive(hasOffers);
        _noOffersNote.SetActive(!hasOffers);
        _shopSectionsLayout.Padding = _shopSectionsLayout.Padding with { Top = _defaultSectionsTopPadding };
        UIHelper.ForceUpdateLayout(_shopSectionsLayout);
        // Emptied first so that nothing from the last pass lingers; a hidden offers section is
        // still collected.
        _items.Clear();
        SceneObject.CollectInChildren(_items, includeInactive: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Taken once, before UpdateSections first writes the padding back.
        _defaultSectionsTopPadding = _shopSectionsLayout.Padding.Top;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _scrollRect.NormalizedPosition = Vector2.One;
        UpdateSections();
    }
}
