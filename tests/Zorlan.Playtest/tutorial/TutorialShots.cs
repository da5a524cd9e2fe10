namespace Zorlan.Playtest;

/// <summary>Every step of every tutorial, on the narrowest and the widest canvas.</summary>
public sealed class TutorialShots : IShotSet
{
    private const int TileHeight = 640;

    /// <summary>The hole has closed by then, and the finger is pressing.</summary>
    public const float SettleSeconds = 0.45f;

    /// <summary>The narrowest and the widest canvas.</summary>
    public static readonly (int Width, string Name)[] Widths = [(914, "narrow"), (1129, "wide")];

    public string Name => "tutorial";

    public void Take()
    {
        foreach (var (width, size) in Widths)
        {
            foreach (var name in TutorialStages.Names.Where(name => Shots.Wants($"{size}-{name}")))
                Take(name, width, $"{size}-{name}");
        }
    }

    private static void Take(string name, int width, string file) => TutorialStages.Due(name).WithScreenWidth(width).Run(game =>
    {
        var sheet = new ContactSheet(columns: 8, TileHeight * width / (int)Screen.Height, TileHeight);
        var campaign = TutorialStages.Begin(game, name);
        var step = 0;
        bool Shoot()
        {
            game.Seconds(SettleSeconds);
            sheet.AddScreen($"{name} {++step}");
            return true;
        }

        // This one has neither finger nor tip.
        if (name == "PreludeSeason")
            Shoot();
        campaign.PlayThrough(name, _ => Shoot());
        sheet.Save(file);
    });
}
