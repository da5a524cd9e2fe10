namespace Zorlan.Entities;

/// <summary>Pelts one spot several times over.</summary>
public class IceRainSpell : SpellEntity
{
    /// <summary>Time for the last shard to land.</summary>
    private const float LingerTime = 2;

    internal float _spellDuration = 5;
    internal float _hitCounts = 5;

    public override void ApplySpell(Vector3 position)
    {
        SceneObject.Position = position;
        StartRoutine(Rain());
    }

    /// <summary>Every shard's landing asks for this; the spell leaves only when the rain is over.</summary>
    public override void Return()
    {
    }

    private IEnumerator<Wait> Rain()
    {
        ParticlePoolable.PlayAt<SpellIceRainParticles>(Position);
        for (var shard = 0; shard < _hitCounts; shard++)
        {
            StartAttackHit(new AttackCommand(this) { HideDamageFeedback = true }, this);
            yield return Wait.Seconds(_spellDuration / _hitCounts);
        }

        OnAttackCompleted();
        yield return Wait.Seconds(LingerTime);
        base.Return();
    }
}
