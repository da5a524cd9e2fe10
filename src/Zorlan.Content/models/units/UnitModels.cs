/*
 * Builds a unit from two balls, a body and a head, scaled by the size its kind has in the roster.
 * The mesh hangs on a node called "chest", which both clips turn by name, while a state graph
 * moves from idling to attacking on a trigger and back when the clip ends.
 */
namespace Zorlan.Content;

/// <summary>The model of every unit kind. Each call builds a fresh tree.</summary>
public static class UnitModels
{
    public static UnitModel Of(MortalEntityType kind)
    {
        var size = Roster.Of(kind).Size;
        var mesh = new MeshBuilder()
            .Ball(new Vector3(2, 2.6f, 2) * size, Paint.OfArmy(1), Vector3.Up * size * 1.3f)
            .Ball(new Vector3(1.4f * size), Color.Hex(0xFFD2A6), new Vector3(0, 2.9f, 0.3f) * size)
            .Build(kind.ToString());
        var attack = Clip.Once("Attack0", UnitModel.AttackLength).On("chest").TurnX(0, (0.3f, -20), (UnitModel.BlowAt, 30), 0);
        var graph = new StateGraph("Unit")
            .State("Idle", Clip.Loop("Idle", 1).On("chest").TurnZ(Keys.Wave(3))).State("Attack", attack, speed: "AttackSpeed")
            .Go("Idle", "Attack", When.Trigger("Attack")).Go("Attack", "Idle", When.Ended);
        // Wasps and jellyfish are raised by 1.3, which Height below includes.
        var root = new SceneObject("Model") { LocalPosition = kind is MortalEntityType.Wasp or MortalEntityType.Jellyfish ? Vector3.Up * 1.3f : default };
        root.With(new SceneObject("chest").With(new MeshRenderer { Mesh = mesh })).Add(new Animator { Graph = graph });
        return new UnitModel(root) { Height = root.LocalPosition.Y + size * 3.5f };
    }
}
