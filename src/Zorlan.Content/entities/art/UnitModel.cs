namespace Zorlan.Content;

/// <summary>A unit's model, standing on y = 0 and facing +z, with the parts of it that the game works with.</summary>
/// <param name="Root">Carries the state machine. The game scales and sinks it, so no clip may move it.</param>
public sealed record UnitModel(SceneObject Root)
{
    /// <summary>The length in seconds of every "Attack0" clip. The game stretches it over the unit's attack time.</summary>
    public const float AttackLength = 1;

    /// <summary>The share of "Attack0" at which the blow lands or the shot leaves.</summary>
    public const float BlowAt = 0.4f;

    /// <summary>The height of the top, a flyer's hovering included. The bars sit above it.</summary>
    public float Height { get; init; } = 1.5f;

    /// <summary>Tilts when the unit is hit, and carries the arrows that stick. The part named "chest" when left out.</summary>
    public SceneObject? ImpactBone { get; init; }

    /// <summary>Where projectiles and muzzle flashes start, looking along +z.</summary>
    public SceneObject? Muzzle { get; init; }

    /// <summary>The part whose mesh has the blend shape <see cref="Rigging.Flex"/>: a bow that is drawn, a barrel that swells.</summary>
    public SceneObject? FlexingPart { get; init; }

    /// <summary>The part of a turret that is turned toward the target. No clip may turn it.</summary>
    public SceneObject? Turret { get; init; }

    /// <summary>Shown only while the unit has earned a rider.</summary>
    public SceneObject? Saddle { get; init; }

    /// <summary>An empty child of the saddle, where the rider's feet go.</summary>
    public SceneObject? Seat { get; init; }

    /// <summary>Parts that fly apart at death. With any of them the state machine stops at death and no death clip plays.</summary>
    public IReadOnlyList<SceneObject> Bones { get; init; } = [];

    /// <summary>What a machine breaks into.</summary>
    public Wreck Wreck { get; init; } = Wreck.None;
}
