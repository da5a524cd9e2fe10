/*
 * Keeps a running summary of one army, built by walking its live character list. The constructor
 * seeds a zero entry for every kind and class, and UpdateInfo zeroes and refills those entries in
 * place. ArmyController owns the single instance and refreshes it in GetArmyInfo before handing it
 * out, so a reader sees later refreshes in the same object.
 */
namespace Zorlan.Battle;

public partial class ArmyController
{
    /// <summary>The strength of an army's characters by kind and by class, as the smart bot reads it.</summary>
    public class ArmyInfo
    {
        private readonly ArmyController _army;
        /// <summary>
        /// Kinds left out of the class counts. The player's army leaves out none, so its class
        /// counts add up to UnitsCount; for the other armies the sum can be lower.
        /// </summary>
        private readonly List<MortalEntityType> _nonClassedUnits;
        private long _lastUpdateFrame;

        public ArmyInfo(ArmyController army)
        {
            _army = army;
            _nonClassedUnits = army.ArmyType == ArmyType.Player ? [] : Configs.Get<SmartBotConfig>().CustomUnitRules;
            // The totals are raised with += and ++, which read the old value first and would throw
            // on a key that was never added.
            foreach (var type in Enum.GetValues<MortalEntityType>())
            {
                UnitPowerPairs.Add(type, 0);
                UnitCountPairs.Add(type, 0);
            }

            foreach (var unitClass in Enum.GetValues<BotUnitClass>())
                ClassCountPairs.Add(unitClass, 0);
        }

        public DictionaryList<MortalEntityType, float> UnitPowerPairs { get; } = new();
        public DictionaryList<MortalEntityType, int> UnitCountPairs { get; } = new();
        public DictionaryList<BotUnitClass, int> ClassCountPairs { get; } = new();
        public int UnitsCount { get; private set; }
        public float PowerSum { get; private set; }

        /// <summary>Counts the army again, at most once a frame.</summary>
        public void UpdateInfo(UnitsRatioSettings ratioSettings, BotUnitsSettings unitsSettings)
        {
            // A second call in the same frame keeps the first result, even with other settings or
            // after units have joined or left.
            if (_lastUpdateFrame == Time.Frame)
                return;

            _lastUpdateFrame = Time.Frame;
            UnitPowerPairs.ClearValues();
            UnitCountPairs.ClearValues();
            ClassCountPairs.ClearValues();
            UnitsCount = _army.AllCharacters.Count;
            PowerSum = 0;
            foreach (var character in _army.AllCharacters)
            {
                var type = character.GetMortalEntityType();
                var power = ratioSettings.GetUnitPower(type);
                // Two units of one kind with power 2 and one of another with power 5 give 4 and 5
                // here, counts of 2 and 1, and a PowerSum of 9.
                UnitPowerPairs[type] += power;
                UnitCountPairs[type]++;
                PowerSum += power;
                if (!_nonClassedUnits.Contains(type))
                    ClassCountPairs[unitsSettings.GetBotUnitClass(type)]++;
            }
        }

        /// <summary>A map that remembers the order of its keys and can zero its values without losing them.</summary>
        public class DictionaryList<TKey, TValue> where TKey : notnull where TValue : struct
        {
            private readonly Dictionary<TKey, TValue> _values = [];

            public List<TKey> KeysList { get; } = [];

            public TValue this[TKey key]
            {
                get => _values[key];
                // Setting a new key here would not enter it in KeysList, so ClearValues would miss
                // it; new keys must come through Add.
                set => _values[key] = value;
            }

            public void Add(TKey key, TValue value)
            {
                // Throws on a duplicate before KeysList is touched, so the two stay in step.
                _values.Add(key, value);
                KeysList.Add(key);
            }

            public void Remove(TKey key)
            {
                _values.Remove(key);
                KeysList.Remove(key);
            }

            public bool ContainsKey(TKey key) => _values.ContainsKey(key);

            public void ClearValues()
            {
                foreach (var key in KeysList)
                    _values[key] = default;
            }
        }
    }
}
