/*
 * Picks, compiles and sets up the shader variant that a mesh needs. Begin must come first for a
 * draw list, after the shadow map has been drawn, since the scene values include its matrix. Use
 * then turns a draw into a set of features, finds or compiles the program for that set, and sends
 * the scene's values once per program and the material's values at each change. Interrupt must
 * follow any use of another shader, or the next mesh could be drawn with that one.
 */
using Silk.NET.OpenGL;

namespace Zorlan.Desktop;

/// <summary>
/// The variants of the mesh shader. Each holds only what its surfaces need, because software pays for every line.
/// </summary>
internal sealed class MeshShaders(GL gl, GraphicsQuality quality, ShadowMap shadows, TextureStore textures)
{
    public const int ShadowUnit = 1;

    /// <summary>How far a decal is raised, which keeps it over the ground and the paths on it.</summary>
    private const float DecalLift = 0.07f;

    private readonly Dictionary<Features, ShaderProgram> _programs = [];
    /// <summary>
    /// Programs that already hold the current list's scene values. Uniforms stay with their
    /// program, so once per list is enough.
    /// </summary>
    private readonly HashSet<Features> _prepared = [];
    private DrawList _list = null!;
    private int _pictureHeight;
    private Features _features;
    private Material? _material;

    [Flags]
    private enum Features
    {
        Lit = 1,
        Sky = 2,
        Pattern = 4,
        Cut = 8,
        Ghost = 16,
        Decal = 32,
    }

    public void Begin(DrawList list, int pictureHeight)
    {
        (_list, _pictureHeight) = (list, pictureHeight);
        _prepared.Clear();
        Interrupt();
    }

    /// <summary>Notes that another shader has been used since the last mesh.</summary>
    public void Interrupt() => _material = null;

    public void Use(in MeshDraw draw)
    {
        var material = draw.Material;
        // The first match wins, so a lit or sky material does not get the Decal feature, whatever
        // its blending.
        var features = material switch
        {
            { Shading: Shading.Lit } => Features.Lit,
            { Shading: Shading.Sky } => Features.Sky,
            { Blending: Blending.Decal } => Features.Decal,
            _ => default,
        };
        Use(material, features | (material.Pattern is null ? 0 : Features.Pattern) | (draw.IsCut ? Features.Cut : 0));
    }

    /// <summary>Shades the part of a cut mesh that is not built yet.</summary>
    public void UseGhost() => Use(Material.Default, Features.Ghost);

    private void Use(Material material, Features features)
    {
        // The features are compared too, because one material can be drawn both cut and whole.
        if (material == _material && features == _features)
            return;

        (_material, _features) = (material, features);
        // The first draw of a new combination pays for compiling within its frame.
        if (!_programs.TryGetValue(features, out var program))
            _programs[features] = program = Compile(features);

        program.Use();
        if (_prepared.Add(features))
            SetScene(program);

        var blending = material.Blending;
        program.SetRgb("armyColor", material.ArmyColor);
        program.SetRgb("glowColor", material.GlowColor);
        program.SetRgb("horizonColor", material.HorizonColor);
        // A decal with a pattern size of 4 gives (0.07, 0.25, 0, 1), and an additive material of
        // that size (0, 0.25, 0, 0).
        program.Set("surface", new Vector4(
            blending == Blending.Decal ? DecalLift : 0,
            1 / material.PatternSize,
            blending == Blending.Opaque ? 1 : 0,
            blending == Blending.Additive ? 0 : 1));
        if (material.Pattern is { } pattern)
            textures.OnDevice(pattern).Bind(repeats: true);
    }

    /// <summary>
    /// Lit with Cut, 1 + 8 = 9, on hardware yields SHADOW_SIZE 2048.0, HARDWARE, LIT and CUT.
    /// </summary>
    private ShaderProgram Compile(Features features) => new(gl, "mesh",
    [
        $"SHADOW_SIZE {quality.ShadowSize}.0",
        quality.IsSoftware ? "SOFTWARE" : "HARDWARE",
        .. Enum.GetValues<Features>().Where(feature => features.HasFlag(feature))
            .Select(feature => $"{feature}".ToUpperInvariant()),
    ]);

    private void SetScene(ShaderProgram program)
    {
        var lighting = _list.Lighting;
        program.Set("worldToClip", _list.View.WorldToClip);
        program.Set("worldToShadow", shadows.WorldToShadow);
        program.Set("shadowMap", ShadowUnit);
        program.Set("eye", _list.View.Position);
        // SunDirection is the way the light travels, so it is turned round to point at the sun.
        program.Set("toSun", -Vector3.Normalize(lighting.SunDirection));
        program.SetRgb("sunColor", lighting.Sun);
        program.SetRgb("skyColor", lighting.Sky);
        program.SetRgb("groundColor", lighting.Ground);
        program.SetRgb("rimColor", lighting.Rim);
        program.Set("fogColor", new Vector4(lighting.Fog.R, lighting.Fog.G, lighting.Fog.B, lighting.Fog.A));
        // Fog from 40 to 90 is sent as 40 and 1 / 50 = 0.02, so the two distances must differ.
        program.Set("ranges", new Vector4(lighting.FogStart, 1 / (lighting.FogEnd - lighting.FogStart), shadows.NormalOffset, 0));
        program.Set("pixelHeight", 1f / _pictureHeight);
    }
}
