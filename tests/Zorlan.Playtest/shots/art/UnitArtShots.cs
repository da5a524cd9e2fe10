/*
 * Draws the unit sheets in a bare world with no game running. Take names each sheet and passes
 * Sheet a function that adds one kind's pictures; Sheet asks the filter, then calls it for kind
 * after kind. AsInBattle adds one picture per outfit, and Strip adds one per moment of a clip.
 * Column counts are multiples of the pictures per kind, so that a kind is not split between rows.
 */
using Zorlan.Content;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Playtest;

/// <summary>Contact sheets of the units: close up, as small as in battle, on their cards, and in motion.</summary>
public sealed class UnitArtShots : IShotSet
{
    private const int StripFrames = 8;
    private const float BattlePitch = 55;

    /// <summary>
    /// The order matters: the portraits use the first three.
    /// </summary>
    private static readonly (ArmyType Army, int Tier)[] Outfits =
        [(ArmyType.Player, 1), (ArmyType.Player, UnitModels.TopTier), (ArmyType.Enemy, 1), (ArmyType.Enemy, UnitModels.TopTier)];

    public string Name => "art";

    public void Take()
    {
        using var world = Shots.NewWorld();
        Sheet("units-close-player", 7, 280, (sheet, kind) => sheet.Add($"{kind}", UnitModels.CloseUp(kind)
            .Dressed(ArmyType.Player).Root));
        Sheet("units-close-enemy", 7, 280, (sheet, kind) =>
            sheet.Add($"{kind}", UnitModels.CloseUp(kind).Dressed(ArmyType.Enemy, UnitModels.TopTier).Root));
        Sheet("units-battle", 16, 120, (sheet, kind) => AsInBattle(sheet, kind, labelled: true));
        Sheet("units-tiny", 16, 40, (sheet, kind) => AsInBattle(sheet, kind, labelled: false));
        Sheet("units-portraits", 12, 150, (sheet, kind) =>
        {
            // Gives the player at both tiers and the enemy at tier 1, so twelve columns hold four
            // kinds.
            foreach (var (army, tier) in Outfits[..2].Append(Outfits[2]))
                sheet.Add($"{kind} {tier}", Portraits.Of(kind, tier, army).Texture);
        });

        // The knight's clips name the sheets for all kinds, so each kind's animator must have a
        // clip of the same name.
        foreach (var clip in UnitModels.DesignOf(Kind.Knight).Moves.InBattle.Clips)
            Sheet($"units-motion-{clip.Name}", 2 * StripFrames, 120, (sheet, kind) => Strip(sheet, kind, clip.Name));
    }

    private static void Sheet(string name, int columns, int pixels, Action<ContactSheet, Kind> add)
    {
        if (!Shots.Wants(name))
            return;

        var sheet = new ContactSheet(columns, pixels, pixels);
        foreach (var kind in UnitModels.Kinds)
            add(sheet, kind);
        sheet.Save(name);
    }

    private static void AsInBattle(ContactSheet sheet, Kind kind, bool labelled)
    {
        foreach (var (army, tier) in Outfits)
        {
            var model = UnitModels.Of(kind).Dressed(army, tier);
            // Counts the meshes now shown, so the number can differ between outfits. Labels are
            // shrunk to the width of the tile and could not be read at 40 pixels.
            var label = labelled ? $"{kind} {model.Shown.Sum(mesh => mesh.Mesh!.TriangleCount)}" : " ";
            // A yaw of 0 looks a model in the face, so the player's units are seen from behind and
            // the enemy's from the front.
            sheet.Add(label, model.Root, army == ArmyType.Player ? 180 : 0, BattlePitch);
        }
    }

    private static void Strip(ContactSheet sheet, Kind kind, string clipName)
    {
        var model = UnitModels.Of(kind).Dressed(ArmyType.Player);
        var clip = model.Root.Require<Animator>().FindClip(clipName)!;
        // Manual, because the loop below sets the clip's time itself and no frames are run.
        var player = model.Root.Add(new ClipPlayer { Clips = [clip], Manual = true });

        // The floor keeps the framing still from frame to frame.
        var floor = new MeshBuilder().Cylinder(model.Bounds.Extents.Length(), 0.01f, Dyes.Stone, sides: 16).Build("Floor");
        var stage = new SceneObject("Stage").With(new MeshRenderer { Mesh = floor }).With(model.Root);
        player.Play();
        // A looping clip is sampled at even eighths, leaving out its end, which would repeat the
        // start. Any other is sampled at 0, 0.1 and so on to 0.6 of its length, then at 0.9: the
        // whole-number division frame / 7 is 1 only for the last frame.
        for (var frame = 0; frame < StripFrames; frame++)
        {
            // Early frames lie closer together, round the wind-up and the blow.
            player.ClipTime =
                clip.Length * (clip.Loops ? frame / (float)StripFrames : MathF.Min(frame, 6) / 10 + frame / 7 * 0.3f);
            player.Sample();
            // Add takes the photograph at once, so the same model can be posed again for the next
            // tile.
            sheet.Add(frame == 0 ? $"{kind}" : " ", stage, yaw: -65, pitch: 18);
        }
    }
}
