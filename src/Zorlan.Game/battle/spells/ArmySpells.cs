/*
 * Spells are added on demand: GetSpell looks a type up and, the first time, creates a SpellInfo
 * that is already reloading. MinusTime counts the reloads down and raises OnSpellReady once for
 * each, and ResetTimer starts a reload again for one spell or for the whole list. Each SpellInfo
 * works out its progress from the time left and the multiplier of its last reset.
 */
namespace Zorlan.Battle;

/// <summary>The reload state of every spell that an army has asked about.</summary>
public class ArmySpells(ArmyType armyType)
{
    private readonly ArmyType _armyType = armyType;
    /// <summary>
    /// Holds one entry per type at most, because only GetSpell adds, and only after a failed
    /// lookup.
    /// </summary>
    private readonly List<SpellInfo> _spells = [];

    public SpellInfo GetSpell(MortalEntityType spellType)
    {
        if (TryGetSpell(spellType, out var spell))
            return spell;

        if (spellType.GetMortalEntityClass().GetMortalEntitySubType() != MortalEntityType.Spell)
            throw new ArgumentException($"You try add spell {spellType}, but {spellType} is not MortalEntityType.Spell subtype!");

        spell = new SpellInfo(spellType, _armyType, Configs.Get<GameConfig>().FirstSpellTimeMultiplier);
        _spells.Add(spell);
        return spell;
    }

    public bool TryGetSpell(MortalEntityType spellType, [NotNullWhen(true)] out SpellInfo? spell)
    {
        foreach (var known in _spells)
        {
            spell = known;
            if (known.SpellType == spellType)
                return true;
        }

        // The loop leaves the last entry it looked at in the out parameter, so a failed search has
        // to clear it.
        spell = null;
        return false;
    }

    public void MinusTime(float time)
    {
        // By index: whoever hears that a spell is ready may ask about a new one.
        for (var i = 0; i < _spells.Count; i++)
            _spells[i].MinusTime(time);
    }

    public void ResetTimer(float timeMultiplier)
    {
        // A plain foreach will do, as ResetTime raises no event through which a spell could be
        // added.
        foreach (var spell in _spells)
            spell.ResetTime(timeMultiplier);
    }

    public void ResetTimer(MortalEntityType spellType, float timeMultiplier) => GetSpell(spellType).ResetTime(timeMultiplier);

    public class SpellInfo
    {
        /// <summary>What a spell without uses reports: full to the eye, yet never ready.</summary>
        private const float UsedUpProgress = 0.9999f;

        public SpellInfo(MortalEntityType spellType, ArmyType armyType, float firstResetTimeMultiplier)
        {
            SpellType = spellType;
            ArmyType = armyType;
            // Read once, so a later change in the stats does not reach a spell that is already
            // listed.
            ReloadTime = StatsManager.GetStats(spellType, armyType).AttackInfo.AttackTime;
            ResetTime(firstResetTimeMultiplier);
        }

        public MortalEntityType SpellType { get; }
        public ArmyType ArmyType { get; }
        public float ReloadTime { get; }
        public float EstimateTime { get; private set; }
        public float LastTimeMultiplier { get; private set; }
        public bool IsReady { get; private set; }

        private bool IsUsedUp =>
            InventoryManager.IsSpellConsumable(SpellType) && InventoryManager.GetSpellUsesCount(SpellType) <= 0;

        public void ResetTime(float multiplier)
        {
            LastTimeMultiplier = multiplier;
            IsReady = false;
            EstimateTime = ReloadTime * multiplier;
        }

        public void MinusTime(float time)
        {
            EstimateTime = Math.Clamp(EstimateTime - time, 0, ReloadTime);
            // IsReady limits the event to one per reload. A spell without uses stays at zero
            // unready, and becomes ready on the first tick after it gains one.
            if (EstimateTime > 0 || IsReady || IsUsedUp)
                return;

            // Set before the event, so that a handler sees the spell as ready and a reset made by
            // that handler is not overwritten afterwards.
            IsReady = true;
            GameEvents.OnSpellReady.Invoke(ArmyType, SpellType);
        }

        public float Get01Progress()
        {
            if (IsUsedUp)
                return UsedUpProgress;

            var duration = ReloadTime * LastTimeMultiplier;
            // A reload time of 10 with multiplier 0.5 lasts 5; with 2 left the progress is 1 - 2/5
            // = 0.6. A duration of 0 counts as full, which avoids dividing by zero.
            return duration > 0 ? 1 - EstimateTime / duration : 1;
        }
    }
}
