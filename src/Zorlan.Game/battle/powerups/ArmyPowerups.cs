/*
 * Stores one army's powerups by type and passes updates and shutdown on to them. Callers check
 * Has, then Add if needed, then Get, because Add throws on a type already present and Get on a
 * missing one.
 */
namespace Zorlan.Entities;

/// <summary>The powerups of one army: at most one of each kind, made on first request.</summary>
public class ArmyPowerups(ArmyType armyType)
{
    private readonly ArmyType _armyType = armyType;
    private readonly OrderedDictionary<Type, BasePowerup> _powerups = [];

    public void Add(Type type)
    {
        var powerup = (BasePowerup)PowerupsManager.Factory.Create(type);
        powerup.Init(_armyType);
        _powerups.Add(type, powerup);
    }

    public bool Has(Type type) => _powerups.ContainsKey(type);

    public BasePowerup Get(Type type) => _powerups[type];

    public bool IsAnyPowerupActivated()
    {
        foreach (var (_, powerup) in _powerups)
            if (powerup.Enabled)
                return true;
        return false;
    }

    /// <summary>
    /// A powerup must not add another from its own Update, since changing the dictionary breaks
    /// this loop.
    /// </summary>
    public void Update()
    {
        foreach (var (_, powerup) in _powerups)
            if (powerup.Enabled)
                powerup.Update();
    }

    public void DisableAll()
    {
        foreach (var (_, powerup) in _powerups)
            powerup.Disable();
    }
}
