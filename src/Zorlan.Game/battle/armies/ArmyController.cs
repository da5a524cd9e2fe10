/*
 * Holds the entities of one side in two lists, where AllCharacters is the part of AllEntities that
 * are characters. AddEntity and RemoveEntity keep the two in step, and removing the last entity
 * triggers OnArmyDied. Settings stay fixed for the controller's life, while the draw settings can
 * be swapped and restored.
 */
namespace Zorlan.Battle;

/// <summary>One side of the battle, with the live lists of everything that is registered with it.</summary>
public partial class ArmyController
{
    private readonly ArmySettings _armySettings;
    private readonly ArmyInfo _armyInfo;
    private ArmyDrawSettings _armyDrawSettings;

    public ArmyController(ArmySettings armySettings)
    {
        _armySettings = armySettings;
        // Needs _armySettings in place, because ArmyInfo reads ArmyType in its constructor.
        _armyInfo = new ArmyInfo(this);
        RestoreDefaultDrawSettings();
        // An override runs before the constructor body of its own class, so it must not rely on
        // anything set there.
        Subscribe();
    }

    public List<MortalEntity> AllEntities { get; } = [];
    public List<Character> AllCharacters { get; } = [];
    public ArmyType ArmyType => _armySettings.ArmyType;

    public virtual void Dispose() => Unsubscribe();

    protected virtual void Subscribe() { }

    protected virtual void Unsubscribe() { }

    protected virtual void OnArmyDied() { }

    public virtual void AddEntity(MortalEntity entity)
    {
        AllEntities.Add(entity);
        if (entity is Character character)
            AllCharacters.Add(character);
    }

    public virtual void RemoveEntity(MortalEntity entity)
    {
        AllEntities.Remove(entity);
        if (entity is Character character)
            AllCharacters.Remove(character);
        if (AllEntities.Count == 0)
            OnArmyDied();
    }

    public virtual int GetCount() => AllEntities.Count;

    /// <summary>
    /// Empties the lists without going through RemoveEntity, so the entities do not die and
    /// OnArmyDied is not called.
    /// </summary>
    public void RemoveAllEntities()
    {
        AllEntities.Clear();
        AllCharacters.Clear();
    }

    public void KillAllEntities()
    {
        // Each death takes its entity out of the live list.
        foreach (var entity in AllEntities.ToArray())
            entity.Die();
    }

    public float GetAliveArmyEnergyCost()
    {
        var cost = 0f;
        foreach (var character in AllCharacters)
            if (character.IsAlive())
                cost += character.EntityData.CurrentStats.EnergyCost;
        return cost;
    }

    public ArmySettings GetArmySettings() => _armySettings;

    public ArmyDrawSettings GetArmyDrawSettings() => _armyDrawSettings;

    public void ApplyDrawSettings(ArmyDrawSettings settings) => _armyDrawSettings = settings;

    public void RestoreDefaultDrawSettings() => _armyDrawSettings = new ArmyDrawSettings(_armySettings.DrawTrailColor);

    public ArmyInfo GetArmyInfo(UnitsRatioSettings unitsRatioSettings, BotUnitsSettings botUnitsSettings)
    {
        _armyInfo.UpdateInfo(unitsRatioSettings, botUnitsSettings);
        return _armyInfo;
    }
}
