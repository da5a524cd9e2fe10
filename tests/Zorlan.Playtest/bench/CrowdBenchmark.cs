/*
 * Times a world frame for 250 and then 1000 capsule bodies, each count in a new world with a
 * ground and four walls.
 */
namespace Zorlan.Playtest;

/// <summary>The physics step of a dense crowd whose members all walk their own way inside a fence.</summary>
public sealed class CrowdBenchmark : IBenchmark
{
    private const float AreaForEach = 2;
    private const float Speed = 3;

    public string Name => "engine";

    public void Run()
    {
        foreach (var count in (int[])[250, 1000])
            Bench.Report($"crowd.{count}", Measure(count), "ms");
    }

    private static double Measure(int count)
    {
        using var world = new World();
        // The area grows with the count, so both crowds are equally dense: 250 bodies give a side
        // of about 22.4, 1000 about 44.7.
        var side = MathF.Sqrt(count * AreaForEach);
        SceneObject.Create("ground")
            .Add(new BoxCollider { Center = Vector3.Down / 2, Size = new Vector3(2 * side, 1, 2 * side) });
        // Each quarter turn swings the same offset wall to another edge; half its thickness is
        // added to the offset, so its inner face lies at side / 2.
        for (var turn = 0; turn < 360; turn += 90)
        {
            new SceneObject { EulerAngles = new Vector3(0, turn, 0) }
                .With(new BoxCollider { Center = new Vector3(0, 0, side / 2 + 0.5f), Size = new Vector3(side + 2, 8, 1) })
                .MoveTo(Scenes.Active);
        }

        var walker = new SceneObject().With(new CapsuleCollider { Height = 1.5f, Center = new Vector3(0, 0.75f, 0) }).Add<Body>();
        var walkers = Enumerable.Range(0, count).Select(_ => walker.Instantiate()).ToArray();
        foreach (var body in walkers)
            body.SceneObject.Position = new Vector3(Dice.Shared.Next() - 0.5f, 0, Dice.Shared.Next() - 0.5f) * (side - 1);

        return Bench.Milliseconds(() =>
        {
            // A twentieth of the count is redirected before each step, 12 of 250 or 50 of 1000,
            // and this work is timed too.
            for (var i = 0; i < count / 20; i++)
                Dice.Shared.Pick(walkers).Velocity = Dice.Shared.OnUnitCircle().AtHeight(0) * Speed;
            world.Frame(Time.Step);
        });
    }
}
