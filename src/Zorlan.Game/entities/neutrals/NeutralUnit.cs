/*
 * Shows its unit count and registers its unit type with the level on the first frame, then creates
 * the units for the killer's army when broken.
 */
namespace Zorlan.Entities;

/// <summary>A box that releases units for the army that breaks it.</summary>
public class NeutralUnit : NeutralEntity
{
    private const float Scatter = 0.5f;

    internal MortalEntityType _unitType;
    internal int _unitCount = 1;
    internal bool _playDestroyParticles = true;
    internal WorldText? _unitCountText;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        LevelSequence.Instance?.RegisterNeutralUnitType(_unitType);
        _unitCountText?.Text = $"{_unitCount}";
    }

    protected override void OnKilledBy(MortalEntity killedBy)
    {
        // With the collider off, GetClosestPoint falls back to the plain position.
        Collider!.Enabled = false;
        for (var i = 0; i < _unitCount; i++)
        {
            var unit = CharacterManager.CreateMortalEntity(killedBy.Army, _unitType)!;
            // A single unit appears exactly on the box; several are scattered level with it, up to
            // 0.5 away.
            var offset = _unitCount > 1 ? Dice.Shared.InsideUnitSphere().WithY(0) * Scatter : Vector3.Zero;
            unit.SceneObject.Position = Position + offset;
            unit.PlaySpawnParticles();
        }

        GameEvents.OnNeutralUnitCapturedByArmy.Invoke(this, killedBy.Army);
        if (_playDestroyParticles)
            ParticlePoolable.PlayAt<CaptureUnitBoxParticles>(Position);
    }
}
