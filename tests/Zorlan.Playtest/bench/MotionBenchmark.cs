/*
 * Measures the time and then the allocation of a frame under two loads, animated figures and
 * particle emitters, each in a world that is disposed before the next is made.
 */
namespace Zorlan.Playtest;

/// <summary>A frame of 200 figures of ten bones, half of them between two clips, and a frame of 2,000 particles.</summary>
public sealed class MotionBenchmark : IBenchmark
{
    private const int Figures = 200;
    private const int Bones = 10;
    private const int Emitters = 40;

    public string Name => "engine";

    public void Run()
    {
        Measure("animation.200", PlaceFigures);
        Measure("particles.2000", PlaceEmitters);
    }

    private static void Measure(string name, Action place)
    {
        using var world = new World();
        place();
        Bench.Report(name, Bench.Milliseconds(() => world.Frame()), "ms");
        // Runs in the world that the timed frames have already advanced, not in a fresh one.
        Bench.Report($"{name}.alloc", Bench.Bytes(() => world.Frame()), "bytes");
    }

    private static void PlaceFigures()
    {
        var (figure, idle, walk) = (new SceneObject("figure"), Clip.Loop("Idle", 2), Clip.Loop("Walk", 0.6f));
        for (var i = 0; i < Bones; i++)
        {
            // The clips find bones by these names, so the name here and in both On calls must stay
            // the same.
            figure.With(new SceneObject($"bone{i}"));
            idle.On($"bone{i}").TurnZ(Keys.Wave(4));
            walk.On($"bone{i}").TurnX(Keys.Wave(35)).MoveY(Keys.Hop(0.1f));
        }

        var animator =
            figure.Add(new Animator { Graph = new StateGraph("Figure").Blend("Move", "Speed", [(0, idle), (1, walk)]) });
        // Even figures sit at walk's own threshold of 1; odd ones at 0.5 fall midway between idle
        // and walk.
        for (var i = 0; i < Figures; i++)
            animator.Instantiate().SetFloat("Speed", i % 2 == 0 ? 1 : 0.5f);
    }

    private static void PlaceEmitters()
    {
        // A Rate of 50 times 40 emitters gives the 2000 in the reported name.
        var style = new ParticleStyle { Rate = 50, Loops = true, Speed = (1, 3), Gravity = 9, Drag = 1,
            SizeOverLife = Lifelines.Pop };
        for (var i = 0; i < Emitters; i++)
            SceneObject.Create("fountain").Add(new ParticleEmitter { Style = style });
    }
}
