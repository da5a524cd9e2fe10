/*
 * Checks the line between a fault of content, which stops the game, and any other exception, which
 * costs just the call. Ask and Fail run as routines and wait a frame first, so that the fault is
 * met while the world runs and not in the test's own call. The outcome is then read from the
 * world's quit request, its ContentFault and the log.
 */
namespace Zorlan.Tests;

/// <summary>A piece of content that cannot be had ends the game by name, wherever it is first asked for.</summary>
public class ContentFaultTests : WorldTest
{
    [Theory]
    [InlineData("asset", "Pictures/Crest cannot be built: no such file")]
    [InlineData("template", "The template Crest cannot be built: no such file")]
    [InlineData("scene", "The scene Hall cannot be built: no such file")]
    [InlineData("named", "Crest has no figure")]
    [InlineData("unregistered", "There is no Template at \"Pictures/Shield\".")]
    public void The_piece_that_cannot_be_built_is_named_and_ends_the_game(string piece, string named)
    {
        // Adding runs no builder; the exceptions come when a piece is asked for. An asset is named
        // by its whole path and a template by the last part, while a ContentException keeps its
        // message as it is.
        World.Assets.Add<Template>("Pictures/Crest", () => throw new FileNotFoundException("no such file"));
        World.Assets.Add("Poolable/Crest", () => new Template(() => throw new FileNotFoundException("no such file")));
        World.Assets.Add("Poolable/Named", () => new Template(() => throw new ContentException("Crest has no figure")));
        World.Assets.Scenes.Add(new SceneDefinition("Scenes/Hall", () => throw new FileNotFoundException("no such file")));
        SceneObject.Create("Asker").Add<Asker>().StartRoutine(Ask());
        Frames(3);

        Assert.True(World.QuitRequested);
        Assert.Equal(named, World.ContentFault?.Message);
        Assert.Equal([named], TakeErrors());

        IEnumerator<Wait> Ask()
        {
            yield return Wait.Frame;
            // The arms differ in type, so the cast on the last one gives the switch a common type.
            _ = piece switch
            {
                "asset" => Assets.Load<Template>("Pictures/Crest"),
                "template" => Assets.Load<Template>("Poolable/Crest").Root,
                "named" => Assets.Load<Template>("Poolable/Named").Root,
                "unregistered" => Assets.Load<Template>("Pictures/Shield"),
                _ => (object)Scenes.Load("Hall"),
            };
        }
    }

    [Fact]
    public void Any_other_fault_ends_only_the_call_that_met_it()
    {
        SceneObject.Create("Asker").Add<Asker>().StartRoutine(Fail());
        Frames(3);

        Assert.False(World.QuitRequested);
        Assert.Null(World.ContentFault);
        Assert.Equal(["a fault of the rules"], TakeErrors());

        static IEnumerator<Wait> Fail()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("a fault of the rules");
        }
    }

    private sealed class Asker : Component;
}
