/// <summary>The game's reasons and kinds in the publisher's terms, and the test whether an offer is on screen.</summary>
public static class PirelExtensions
{
    private const int CornerCount = 4;

    /// <summary>
    /// The cast to uint turns a negative number into a huge one, so a single comparison sends both
    /// negatives and anything from Other upwards to Other.
    /// </summary>
    public static PublisherFlowReason ConvertToPirel(this WalletService.ResourceFlowReason reason) =>
        (uint)reason < (uint)PublisherFlowReason.Other ? (PublisherFlowReason)reason : PublisherFlowReason.Other;

    /// <summary>
    /// These three casts go by number without a range check, so the enums on both sides must keep
    /// the same values.
    /// </summary>
    public static PublisherFlowReason ConvertToPirel(this InventoryManager.ItemFlowReason reason) => (PublisherFlowReason)reason;
    public static PublisherFlowType ConvertToPirel(this WalletService.ResourceFlowType type) => (PublisherFlowType)type;
    public static PublisherPlacementType ConvertToPirel(this AdsService.AdPlacementType type) => (PublisherPlacementType)type;

    /// <summary>
    /// Counts corners, not overlap: 4 means that the rectangle lies wholly on screen, 1 to 3 that
    /// it sticks out.
    /// </summary>
    public static int CountCornersVisibleFrom(this UiRect rect)
    {
        Span<Vector2> corners = stackalloc Vector2[CornerCount];
        rect.GetScreenCorners(corners);

        var screen = new Rect(Vector2.Zero, Screen.Size);
        int visible = 0;
        foreach (Vector2 corner in corners)
            visible += screen.Contains(corner) ? 1 : 0;
        return visible;
    }

    public static bool IsFullyVisibleFrom(this UiRect rect) => rect.CountCornersVisibleFrom() == CornerCount;
    public static bool IsVisibleFrom(this UiRect rect) => rect.CountCornersVisibleFrom() > 0;
}
