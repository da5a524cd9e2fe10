using SkiaSharp;
using Zorlan.Desktop;

namespace Zorlan.Playtest;

/// <summary>
/// Every frame that a player sees from the battle button to the first frame of the battle that takes input, drawn as a window
/// of 540 x 960 draws it. A frame of one flat colour, such as the backdrop's or a fade's, is one that shows the player nothing.
/// </summary>
public static class BattleEntry
{
    public const int WindowWidth = 540, WindowHeight = 960;

    /// <summary>How far a channel may stray and the pixel still count as the same colour.</summary>
    private const int Tolerance = 2;

    /// <summary>A veteran's way into an ordinary battle, through the search, the versus screen and the powerups.</summary>
    public static Playthrough Player() => Playthrough.From(Saves.AtLevel(40), Saves.AtCastle(5), Battles.Typical(5))
        .WithScreenWidth(ScreenFit.For(WindowWidth, WindowHeight).ScreenWidth);

    /// <summary>Taps the battle button and plays on until the battle takes input, drawing every frame.</summary>
    /// <param name="seen">Told of each frame as it is drawn, with its number among the recorded frames.</param>
    public static EntryRecording Record(GameDriver game, Action<int, SKImage>? seen = null)
    {
        var recording = new EntryRecording();
        game.Draw = () =>
        {
            using var image = Offscreen.Capture(WindowHeight);
            seen?.Invoke(recording.Frames, image);
            if (FlatColour(image) is { } colour)
                recording.Empty.Add(new EntryFrame(recording.Frames, colour, Where()));
            foreach (var panel in Scenes.FindAll<PanelUI>().FindAll(panel => panel.IsShowed()))
                recording.Shown.Add(panel.GetType().Name);
            recording.Frames++;
        };

        try
        {
            game.Tap<BattleStartUI>();
            game.WaitUntil(() => game.Shows<DeckSelectUI>() || IsOffered(game) || Services.UI.IsScreen<GameUI>());
            if (game.FindAll<DeckSelectUI>() is [var deck])
                game.Tap(deck.StartButton);
            game.WaitUntil(() => IsOffered(game) || Services.UI.IsScreen<GameUI>());
            if (!Services.UI.IsScreen<GameUI>())
                game.Find<PowerupsSelectUI>().StartWithoutPowerup();
            game.WaitUntil(() =>
                Services.UI.IsScreen<GameUI>() && FrontLine.Instance is { IsInit: true } && ScreenCover.TakesInput);
        }
        finally
        {
            game.Draw = null;
        }

        return recording;
    }

    /// <summary>The colour of every pixel of the picture, when they all have one.</summary>
    public static SKColor? FlatColour(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        var first = bitmap.GetPixel(0, 0);
        foreach (var pixel in bitmap.Pixels)
        {
            if (Math.Abs(pixel.Red - first.Red) > Tolerance || Math.Abs(pixel.Green - first.Green) > Tolerance
                || Math.Abs(pixel.Blue - first.Blue) > Tolerance)
            {
                return null;
            }
        }

        return first;
    }

    private static bool IsOffered(GameDriver game) => game.FindAll<PowerupsSelectUI>(panel => panel.IsShowed()).Count > 0;

    private static string Where()
    {
        var shown = Scenes.FindAll<PanelUI>().FindAll(panel => panel.IsShowed()).Select(panel => panel.GetType().Name);
        return $"frame {Time.Frame}, {Scenes.Active.Name}: {string.Join(", ", shown)}";
    }
}

public sealed class EntryRecording
{
    public int Frames { get; internal set; }

    /// <summary>The frames of one flat colour.</summary>
    public List<EntryFrame> Empty { get; } = [];

    /// <summary>The screens and popups that some frame showed.</summary>
    public HashSet<string> Shown { get; } = [];
}

public readonly record struct EntryFrame(int Index, SKColor Colour, string Where);
