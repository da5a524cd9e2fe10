/*
 * Checks the preview stage that shows one unit model at a time. OnStage starts a saved game and
 * replaces the configured models with a single bare knight, so the tests depend on no real art.
 * They then drive PreviewManager, which is static, and look for the effects in the scene: how many
 * containers exist, how often a template was built and how the model turns.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class PreviewTests
{
    [Fact]
    public void One_model_is_on_show_at_a_time_and_none_after_freeing() => OnStage(game =>
    {
        PreviewManager.ShowFor(MortalEntityType.Knight).WithoutShowAnimation();
        // Showing the same unit again must not leave a second container; Single below would fail
        // on it.
        PreviewManager.ShowFor(MortalEntityType.Knight).WithRotate().WithEvolutionParticles();
        game.Frames(1);
        Assert.Equal(0.7f, Assert.Single(Scenes.FindAll<ActorContainer>()).SceneObject.LocalScale.X, 0.05f);

        PreviewManager.Free();
        Assert.Null(PreviewManager.Utils.GetRotateObject());
        // The rotating object is gone at once, but the container is looked for only after a frame
        // has passed.
        game.Frames(1);
        Assert.Empty(Scenes.FindAll<ActorContainer>(includeInactive: true));
        Assert.False(Scenes.FindAll<PreviewRenderer>()[0]._camera.IsActiveAndEnabled);
        // The stage configures only the knight, so a wolf has no container to build.
        Assert.Equal("Can't getter for container a type Wolf",
            Assert.ThrowsAny<Exception>(() => PreviewManager.ShowFor(MortalEntityType.Wolf)).Message);
    });

    [Fact]
    public void A_model_is_built_once_while_it_is_shown_and_let_go_with_the_preview() => OnStage(game =>
    {
        var built = 0;
        // Replaces the stage's own models with a template that counts its builds, and adds an
        // archer to switch to.
        Configs.Get<PreviewRendererConfig>()._objectDatas =
        [
            new()
            {
                EntityType = MortalEntityType.Knight,
                Container = new Template<PreviewContainer>(() =>
                {
                    built++;
                    return new SceneObject("knight").With(new ActorContainer());
                }),
            },
            new() { EntityType = MortalEntityType.Archer, Container = new Template<PreviewContainer>(() => new SceneObject("archer").With(new ActorContainer())) },
        ];

        PreviewManager.ShowFor(MortalEntityType.Knight);
        PreviewManager.ShowFor(MortalEntityType.Knight);
        Assert.Equal(1, built);

        PreviewManager.Free();
        PreviewManager.ShowFor(MortalEntityType.Knight);
        Assert.Equal(2, built);

        // Showing the archer lets the knight go, so coming back to it takes a third build.
        PreviewManager.ShowFor(MortalEntityType.Archer);
        PreviewManager.ShowFor(MortalEntityType.Knight);
        Assert.Equal(3, built);
    });

    [Fact]
    public void The_model_sways_to_both_sides_and_turns_with_a_drag() => OnStage(game =>
    {
        PreviewManager.ShowFor(MortalEntityType.Knight).WithRotate();
        var model = PreviewManager.Utils.GetRotateObject()!;
        // The sequence is lazy: each item steps one frame and then reads the yaw, so the 900
        // readings are of successive frames.
        var yaws = Enumerable.Range(0, 900).Select(_ => game.Frames(1)).Select(_ => Yaw()).ToArray();
        Assert.InRange(yaws.Max(), 32, 38);
        Assert.InRange(yaws.Min(), -38, -32);

        var before = Yaw();
        // Input has to be switched on before the drag can turn the model.
        PreviewManager.Utils.SetInput(true);
        game.Drag(new Vector2(300, 900), new Vector2(500, 900), 0.3f);
        // A drag to the right turns the yaw downwards. The difference is taken the short way
        // round, so passing 0 or 360 does not upset it.
        Assert.InRange(Maths.DeltaAngle(before, Yaw()), -90, -15);

        // Turns 0..360 into a signed angle, so that 325 reads as -35 and both sides of the sway
        // can be compared.
        float Yaw() => Maths.DeltaAngle(0, model.LocalEulerAngles.Y);
    });

    private static void OnStage(Action<GameDriver> script) => Playthrough.From(Saves.AtLevel(3)).Run(game =>
    {
        var knight = new Template<PreviewContainer>(() => new SceneObject("knight").With(new ActorContainer()));
        Configs.Get<PreviewRendererConfig>()._objectDatas = [new() { EntityType = MortalEntityType.Knight, Container = knight }];
        script(game);
    });
}
