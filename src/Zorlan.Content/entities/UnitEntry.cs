namespace Zorlan.Content;

/// <summary>
/// One kind of unit in the <see cref="UnitCatalogue"/>. Every piece must be given: nothing stands in for one that is left
/// out, and the content check names each that is missing.
/// </summary>
internal sealed record UnitEntry(UnitSheet Sheet)
{
    public MortalEntityType Kind => Sheet.Kind;

    /// <summary>False for a kind that uses another's settings asset, and with it that kind's numbers and sounds.</summary>
    public bool OwnsSettings => Kind.GetSettingsPath().EndsWith($"/{Kind}Settings", StringComparison.Ordinal);

    public UnitUnlock? Unlock { get; init; }

    public Func<FigureDesign>? Figure { get; init; }

    public CardPortrait? Picture { get; init; }

    public SoundRecipe? Sound { get; init; }

    public UnitTemplate? Template { get; init; }

    /// <summary>The keys of its texts, which every language has. A kind that shares settings shares their texts too.</summary>
    public IEnumerable<string> TextKeys => OwnsSettings
        ? [CardPictures.NameKey(Kind), TitleKey(Kind), DescriptionKey(Kind)]
        : [CardPictures.NameKey(Kind)];

    public static string TitleKey(MortalEntityType kind) => $"UnitInfo/Title/{kind}";

    public static string DescriptionKey(MortalEntityType kind) => $"UnitInfo/Description/{kind}";

    /// <summary>The pieces that were left out, by name.</summary>
    public IEnumerable<string> Missing()
    {
        (object? Piece, string Name)[] pieces =
        [
            (Unlock, "place in the unlock order"), (Figure, "figure"), (Picture, "card picture"),
            (OwnsSettings ? Sound : "", "sound recipe"), (Template, "template"),
        ];
        return pieces.Where(piece => piece.Piece is null).Select(piece => piece.Name);
    }

    public T Required<T>(T? piece, string name) where T : class =>
        piece ?? throw new ContentException($"{Kind} has no {name} in the unit catalogue.");
}

/// <summary>
/// How a card comes to the player. Those that come in the castles take the next place there, in the catalogue's order.
/// </summary>
internal enum UnlockWay
{
    FromTheStart,
    AtLevel,
    InCastles,
    NotACard,
}

internal sealed record UnitUnlock(UnlockWay Way, int Level = 0)
{
    public static UnitUnlock FromTheStart { get; } = new(UnlockWay.FromTheStart);

    public static UnitUnlock InCastles { get; } = new(UnlockWay.InCastles);

    /// <summary>Made by others, such as a building, a loaf or a tower.</summary>
    public static UnitUnlock NotACard { get; } = new(UnlockWay.NotACard);

    /// <summary>After that many battles, counted from 1.</summary>
    public static UnitUnlock AtLevel(int level) => new(UnlockWay.AtLevel, level);
}

/// <summary>How the portrait on a unit's card is framed; see <see cref="ModelPicture"/>.</summary>
internal sealed record CardPortrait(float Zoom, float X = 0, float Y = 0, float Yaw = 28, float Pitch = 12);

/// <summary>A unit's pool template, which its class names.</summary>
internal sealed record UnitTemplate(Type Class, Action<AssetCatalog> Register);
