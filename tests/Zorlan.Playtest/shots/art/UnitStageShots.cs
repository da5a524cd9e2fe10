/*
 * Photographs units in running games, one game for each group that the filter wants. Field saves
 * whole screens of a battle through Shots. Previews and Films have the game draw into a render
 * texture, which Cover spreads over the screen; Middle then cuts that band out of each capture for
 * a contact sheet.
 */
using SkiaSharp;
using Zorlan.Content;
using Zorlan.Desktop;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Playtest;

/// <summary>The units where the game shows them: in a battle, in the preview and in their films.</summary>
public sealed class UnitStageShots : IShotSet
{
    public string Name => "art";

    public void Take()
    {
        if (Shots.Wants("units-field"))
            Battles.In("Meadow", saves: Battles.Typical(castle: 14))
                .Run(static game => Field(game.BeginBattle().SilenceOpponent()));
        if (Shots.Wants("units-preview"))
            Playthrough.From(Saves.AtLevel(5)).Run(static game => Previews(game));
        if (Shots.Wants("units-film"))
            Playthrough.From(Saves.AtLevel(5)).Run(static game => Films(game));
    }

    private static void Field(GameDriver game)
    {
        const int Columns = 6;
        foreach (var (i, kind) in UnitModels.Kinds.Except([Kind.Dummy, Kind.CastleDefence]).Index())
        {
            // Six columns 2.4 apart run from x = -6 to 6, with rows 2.5 apart. The kind at index 7
            // gets x = -3.6 and z = 5.
            var (x, z) = (i % Columns * 2.4f - 6, 2.5f + i / Columns * 2.5f);
            Battles.Place(ArmyType.Player, kind, x, -z);
            // Mirrored through the centre of the field and turned round, so that the two sides
            // face each other.
            Battles.Place(ArmyType.Enemy, kind, -x, z).SceneObject.Forward = -Vector3.UnitZ;
        }

        game.Seconds(0.6f);
        Shots.Save("units-field-1");
        game.Seconds(4);
        Shots.Save("units-field-2");
        // The list is complete before the first unit dies, so the deaths cannot disturb the
        // search.
        foreach (var unit in game.FindAll<MortalEntity>(unit => unit is Character or Cannon && unit.IsAlive()).ToList())
            unit.Die();
        game.Seconds(1.1f);
        Shots.Save("units-field-3");
    }

    private static void Previews(GameDriver game)
    {
        var sheet = new ContactSheet(7, 240, 240);
        // One cover serves all kinds, as each preview is shown in the same texture.
        Cover(Configs.Get<PreviewRendererConfig>().GetRenderTexture());
        foreach (var kind in UnitModels.Kinds)
        {
            var preview = PreviewManager.ShowFor(kind).WithoutShowAnimation().WithRotate();
            if (kind == Kind.KnightHero)
                preview.WithEvolutionParticles();
            game.Seconds(0.5f);
            sheet.Add($"{kind}", Middle(1));
        }

        sheet.Save("units-preview");
    }

    private static void Films(GameDriver game)
    {
        var sheet = new ContactSheet(8, 240, 160);
        var film = new RenderTexture(600, 400);
        // The player draws into the texture that the cover shows, and only its clip changes from
        // kind to kind.
        var player = Cover(film).Add(new VideoPlayer { Target = film });
        game.FrameSeconds = 0.05f;
        foreach (var kind in UnitModels.Kinds.Except([Kind.Dummy, Kind.MiniBread]))
        {
            player.Clip = UnitShowreel.Of(kind);
            player.Play();
            // The waits add up, so the pictures come 1.6 and 5.1 seconds after Play.
            foreach (var seconds in new[] { 1.6f, 3.5f })
            {
                game.Seconds(seconds);
                // The same ratio as the 600 by 400 film, so the cut holds the film without the
                // cover round it.
                sheet.Add($"{kind}", Middle(1.5f));
            }
        }

        sheet.Save("units-film");
    }

    /// <summary>Shows a texture across the middle of the screen, over everything else.</summary>
    private static SceneObject Cover(RenderTexture texture)
    {
        // As wide as the screen, with the height that keeps the texture's own proportions.
        var picture =
            Kit.Group(Screen.Width, Screen.Width * texture.Height / texture.Width).With(new RawImage { Texture = texture });
        // The plain navy image fills the layer behind the picture and hides the game's own
        // screens.
        var cover = Kit.Layer(picture).With(new Image { Color = Tone.Navy.Main });
        return cover.Instantiate(((Component)Services.UI).SceneObject);
    }

    private static SKImage Middle(float aspect)
    {
        using var screen = Offscreen.Capture();
        // The aspect is width over height: a capture 600 wide gives a band 400 high at 1.5, and a
        // square at 1.
        var height = (int)(screen.Width / aspect);
        return screen.Subset(SKRectI.Create(0, (screen.Height - height) / 2, screen.Width, height));
    }
}
