/*
 * Holds an aura that changes the size and stats of characters of its army. LendAuraTo and
 * TakeAuraFrom mirror each other and share the list of characters under the aura. Death first
 * closes the aura, then takes it back from those characters, and lets the base class finish a
 * frame later. A pooled totem gets its trigger radius back on the next take.
 */
namespace Zorlan.Entities;

/// <summary>Lends its modifiers to the characters of its army that stand in its trigger.</summary>
public class TotemObstacle : ObstacleBuilding
{
    public List<MortalEntityStatsModifier> StatsModifiers = [];

    internal SphereCollider _triggerCollider = null!;
    internal SceneObject _playerFx = null!;
    internal SceneObject _enemyFx = null!;

    private readonly List<Character> _charactersInAura = [];
    private float _defaultSize;

    public void LendAuraTo(Character character)
    {
        if (!IsAlive())
            return;

        // The list holds a character once, so a single TakeAuraFrom drops it.
        if (!_charactersInAura.Contains(character))
            _charactersInAura.Add(character);

        character.PlayParticles<TotemParticle>(ChestOffset, connect: true);
        foreach (var modifier in StatsModifiers)
        {
            // Scale changes the character's size directly; other modifiers go to its stats.
            if (modifier.Name == MortalEntityStatsModifier.ModifierParameterType.Scale)
                character.SetScaleFactor(modifier.Value, animated: true);
            else
                character.EntityData.AddStatsModifier(modifier);
        }
    }

    public void TakeAuraFrom(Character character)
    {
        _charactersInAura.Remove(character);
        character.StopParticle<TotemParticle>();
        foreach (var modifier in StatsModifiers)
        {
            if (modifier.Name == MortalEntityStatsModifier.ModifierParameterType.Scale)
                character.SetDefaultScale(animated: true);
            else
                character.EntityData.RemoveStatsModifier(modifier);
        }
    }

    public override void ApplyMainMaterial(Material material)
    {
        base.ApplyMainMaterial(material);
        _playerFx.SetActive(Army == ArmyType.Player);
        _enemyFx.SetActive(Army != ArmyType.Player);
    }

    public override void Die()
    {
        // Marked dead first, so that LendAuraTo refuses newcomers while the aura is being taken
        // back.
        EntityData.IsAlive = false;
        _triggerCollider.Radius = 0;

        // The totem is usually gone before physics could report that the characters have left.
        while (_charactersInAura.Count > 0)
            TakeAuraFrom(_charactersInAura[^1]);
        StartRoutine(Crumble());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Read before any death sets the radius to 0.
        _defaultSize = _triggerCollider.Radius;
    }

    protected override void OnTakeFromPool()
    {
        base.OnTakeFromPool();
        _triggerCollider.Radius = _defaultSize;
        _charactersInAura.Clear();
    }

    private IEnumerator<Wait> Crumble()
    {
        yield return Wait.Frame;
        ParticlePoolable.PlayAt<BarellDestructParticles>(Position);
        base.Die();
    }
}
