/*
 * Times two moving scenes and reports frame time, allocated bytes and frame time with drawing.
 * Each stage builds its scene and returns an action that moves it, and Measure runs that action
 * before every frame so that the layout never rests.
 */
using Zorlan.Desktop;

namespace Zorlan.Playtest;

/// <summary>
/// The interface's two heaviest cases: a screen of scrolling cards, and a health bar over every unit of a battle.
/// </summary>
public sealed class ToolkitBenchmark : IBenchmark
{
    private const int Bars = 200;
    private const int Cards = 60;

    public string Name => "toolkit";

    public void Run()
    {
        Measure("cards", () =>
        {
            var view = ToolkitSamples.Backdrop().PutCards(Cards, 0, 1700);
            return () => view.NormalizedPosition = new Vector2(0, Sway(0));
        });
        Measure("bars", () =>
        {
            var root = SceneObject.Create("Canvas").Add<Canvas>();
            var bars = Enumerable.Range(0, Bars).Select(i => root.PutBar((i + 1f) / Bars, 0, 0, 70, 18).UiRect).ToArray();
            return () =>
            {
                // Each bar keeps its own height, i / 200 of the canvas, and swings sideways out of
                // step with its neighbours.
                for (var i = 0; i < bars.Length; i++)
                    bars[i].AnchorMin = bars[i].AnchorMax = new Vector2(Sway(i), (float)i / Bars);
            };
        });
    }

    /// <summary>
    /// Maps the sine from -1..1 to 0..1, the range of anchors and scroll positions.
    /// </summary>
    private static float Sway(float phase) => 0.5f + MathF.Sin(Time.Now + phase) / 2;

    private static void Measure(string name, Func<Action> stage)
    {
        using var world = Shots.NewWorld();
        // The stage builds its objects only after the world exists, and outside the measurement.
        var move = stage();
        Bench.Report($"toolkit.{name}.frame", Bench.Milliseconds(Frame), "ms");
        Bench.Report($"toolkit.{name}.alloc", Bench.Bytes(Frame), "bytes");
        Bench.Report($"toolkit.{name}.drawn", Bench.Milliseconds(DrawnFrame), "ms");

        void Frame()
        {
            move();
            world.Frame();
        }

        void DrawnFrame()
        {
            Frame();
            Offscreen.Draw();
        }
    }
}
