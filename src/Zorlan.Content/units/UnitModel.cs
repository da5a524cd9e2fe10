namespace Zorlan.Content;

/// <summary>A unit's model as an inert tree that stands on y = 0 and faces +z, and the parts that the game works with.</summary>
public sealed class UnitModel
{
    /// <summary>The length in seconds of every "Attack0" clip. The game stretches it over the unit's attack time.</summary>
    public const float AttackLength = 1;

    /// <summary>The share of "Attack0" at which the blow lands or the shot leaves.</summary>
    public const float BlowAt = 0.4f;

    private readonly Dictionary<string, SceneObject> _bones = [];
    private readonly FigureDesign _design;

    internal UnitModel(FigureDesign design, FigureDetail detail, StateGraph graph)
    {
        _design = design;
        Root = new SceneObject("Model") { LocalPosition = Vector3.Up * design.Hover }.With(new Animator { Graph = graph });
        foreach (var bone in design.Bones)
        {
            var parent = design.Bones.FirstOrDefault(other => other.Name == bone.Parent);
            var above = parent is null ? Root : _bones[parent.Name];
            _bones[bone.Name] = above.Spot(bone.Name, bone.Pivot - (parent?.Pivot ?? default));
        }

        _bones[FigureDesign.Base].LocalScale = new Vector3(design.Scale);
        foreach (var piece in design.Pieces)
        {
            var bone = _bones[piece.Bone.Name];
            var holder = piece.Tier == 1 ? bone : bone.Spot($"Tier{piece.Tier}").FromTier(piece.Tier).Hidden();
            holder.Add(new MeshRenderer { Mesh = piece.MeshAt(detail) });
        }

        Height = Bounds.Max.Y;
        if (design.Ending == FigureEnding.Wrecked && detail != FigureDetail.CloseUp)
            Wreck = new Wreck([_bones[FigureDesign.Base]], [.. Parts.Select(Debris)]);
    }

    /// <summary>Carries the state machine. The game scales and sinks it, so no clip moves it.</summary>
    public SceneObject Root { get; }

    /// <summary>The height of the top, a flyer's hovering included. The bars sit above it.</summary>
    public float Height { get; }

    /// <summary>Tilts when the unit is hit, and carries the arrows that stick.</summary>
    public SceneObject ImpactBone => _bones[FigureDesign.Trunk];

    /// <summary>Where projectiles and muzzle flashes start, looking along +z.</summary>
    public SceneObject Muzzle => _bones[FigureDesign.Muzzle];

    /// <summary>Has the blend shape <see cref="Rigging.Flex"/>: a bow that is drawn, a barrel that swells.</summary>
    public SceneObject FlexingPart => _bones[_design.Pieces.Single(piece => piece.Flex is not null).Bone.Name];

    /// <summary>The part of a turret that the game turns toward the target.</summary>
    public SceneObject Turret => _bones[FigureDesign.Turret];

    /// <summary>Shown only while the unit has earned a rider.</summary>
    public SceneObject Saddle => _bones[FigureDesign.Saddle];

    /// <summary>Where the rider's feet go.</summary>
    public SceneObject Seat => _bones[FigureDesign.Seat];

    /// <summary>Parts that fly apart at death. With any of them no death clip plays.</summary>
    public IEnumerable<SceneObject> Bones => _design.Ending == FigureEnding.Scattered ? Parts : [];

    /// <summary>What a machine breaks into.</summary>
    public Wreck Wreck { get; } = Wreck.None;

    /// <summary>The meshes of the present tier.</summary>
    public IEnumerable<MeshRenderer> Shown =>
        Root.Tree().Where(part => part.ActiveSelf).SelectMany(part => part.Components).OfType<MeshRenderer>();

    /// <summary>The box round what is shown.</summary>
    public Bounds Bounds
    {
        get
        {
            var min = Shown.Select(mesh => mesh.Bounds.Min).Aggregate(Vector3.Min);
            var max = Shown.Select(mesh => mesh.Bounds.Max).Aggregate(Vector3.Max);
            return new Bounds((min + max) / 2, max - min);
        }
    }

    private SceneObject[] Parts => [.. _bones.Values.Where(bone => bone.Get<MeshRenderer>() is not null)];

    /// <summary>Puts on an army's colours and the gear of a tier. On an entity the game does both.</summary>
    public UnitModel Dressed(ArmyType army, int tier = 1)
    {
        foreach (var mesh in Root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            mesh.Material = UnitModels.Colours(army);
        foreach (var gear in Root.GetAllInChildren<TierObjectContainer>(includeInactive: true))
            gear.ShowForTier(tier);
        return this;
    }

    private SceneObject Debris(SceneObject part)
    {
        var piece =
            Root.Spot("Debris", Root.ToLocal(part.Position)).With(new MeshRenderer { Mesh = part.Require<MeshRenderer>().Mesh });
        piece.LocalScale = part.WorldScale;
        return piece.Hidden();
    }
}
