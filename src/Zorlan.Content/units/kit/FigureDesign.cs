namespace Zorlan.Content;

/// <summary>
/// The description of one kind of unit: bones, the shapes on them, gear by tier, and its moves. Everything is placed in the
/// space of the whole figure, which stands on the origin and faces +z. Meshes and clips are made when first needed, and shared.
/// </summary>
internal sealed class FigureDesign(Func<Moves> moves, FigureDetail detail = FigureDetail.Crowd)
{
    /// <summary>The bone that carries all others. It hops, lunges and topples.</summary>
    public const string Base = "base";

    /// <summary>The bone that flinches under a hit.</summary>
    public const string Trunk = "body";

    public const string Muzzle = "muzzle";
    public const string Turret = "turret";
    public const string Saddle = "saddle";
    public const string Seat = "seat";

    private readonly List<FigureBone> _bones = [new(Base, "", Vector3.Zero)];
    private readonly List<FigurePiece> _pieces = [];

    public Moves Moves => field ??= moves();
    public FigureDetail BattleDetail => detail;
    public IReadOnlyList<FigureBone> Bones => _bones;
    public IReadOnlyList<FigurePiece> Pieces => _pieces;

    public float Scale { get; private set; } = 1;
    public float Hover { get; private set; }
    public FigureEnding Ending { get; private set; }

    /// <summary>What it shoots when it shows off on its card's page.</summary>
    public Action<Sculptor>? Missile { get; private set; }

    public FigureDesign Bone(string name, string parent, Xyz pivot, Action<Sculptor>? shapes = null)
    {
        _bones.Add(new FigureBone(name, parent, pivot));
        return shapes is null ? this : On(name, shapes);
    }

    /// <summary>The right one of two bones, "armR" for "arm", and its mirror image.</summary>
    public FigureDesign Limbs(string name, string parent, Xyz pivot, Action<Sculptor> shapes) =>
        Bone(name + "R", parent, pivot).Bone(name + "L", parent, pivot.Mirrored).OnBoth(name, shapes);

    public FigureDesign On(string bone, Action<Sculptor> shapes) => Gear(1, bone, shapes);

    public FigureDesign OnBoth(string limb, Action<Sculptor> shapes) => GearOnBoth(1, limb, shapes);

    /// <summary>Shapes that are worn from a tier on.</summary>
    public FigureDesign Gear(int tier, string bone, Action<Sculptor> shapes)
    {
        Piece(bone, tier).Shapes += shapes;
        return this;
    }

    public FigureDesign GearOnBoth(int tier, string limb, Action<Sculptor> shapes) =>
        Gear(tier, limb + "R", shapes).Gear(tier, limb + "L", m => m.Group(shapes, scale: (-1, 1, 1)));

    /// <summary>Gives the bone's mesh a blend shape, which builds up towards a shot and snaps back with it.</summary>
    public FigureDesign Flexes(string bone, Func<Vector3, Vector3> move)
    {
        Piece(bone, 1).Flex = move;
        return this;
    }

    public FigureDesign Shoots(string bone, Xyz muzzle, Action<Sculptor> missile)
    {
        Missile = missile;
        return Bone(Muzzle, bone, muzzle);
    }

    public FigureDesign Sized(float scale, float hover = 0)
    {
        (Scale, Hover) = (scale, hover);
        return this;
    }

    public FigureDesign Ends(FigureEnding ending)
    {
        Ending = ending;
        return this;
    }

    private FigurePiece Piece(string bone, int tier)
    {
        var piece = _pieces.Find(known => known.Bone.Name == bone && known.Tier == tier);
        if (piece is null)
            _pieces.Add(piece = new FigurePiece(_bones.Single(known => known.Name == bone), tier));
        return piece;
    }
}
