/// <summary>The numbers, pictures and sounds of the four powerups.</summary>
public class CharmConfig : Config
{
    public MeteorShowerPowerupParameters MeteorShowerPowerupSettings = new();
    public StrongX2PowerupParameters StrongX2PowerupSettings = new();
    public SpeedX2PowerupParameters SpeedX2PowerupSettings = new();
    public DoubleEnergyPowerupParameters DoubleEnergyPowerupSettings = new();

    /// <summary>One set of a powerup's numbers, and the level type that it is meant for.</summary>
    public class PowerupsParametersByLevelType
    {
        public LevelType LevelType;
    }

    public class PowerupSoundsData
    {
        public AudioServiceData SelectedSound = null!;
        public AudioServiceData ActivatedSound = null!;
    }

    public abstract class BasePowerupParameters
    {
        /// <summary>The factor on bricks earned during the looting.</summary>
        public float BricksMultiplier = 1;

        public PowerupData Data = new();
        public PowerupSoundsData PowerupSounds = new();

        public abstract PowerupsParametersByLevelType[] GetCustomParameters();

        public abstract PowerupsParametersByLevelType GetDefaultParameters();

        /// <summary>The set made for the current level type, or else the default one.</summary>
        public virtual PowerupsParametersByLevelType GetParameters()
        {
            var levelType = LevelsManager.GetCurrentLevelInfo();
            foreach (var parameters in GetCustomParameters())
                if (parameters.LevelType == levelType)
                    return parameters;
            return GetDefaultParameters();
        }
    }

    public abstract class PowerupParameters<T> : BasePowerupParameters where T : PowerupsParametersByLevelType, new()
    {
        internal T _defaultParameters = new();
        internal T[] _customParameters = [];

        public override PowerupsParametersByLevelType[] GetCustomParameters() => _customParameters;

        public override T GetDefaultParameters() => _defaultParameters;

        public override T GetParameters() => (T)base.GetParameters();
    }

    public class MeteorShowerPowerupParameters : PowerupParameters<MeteorShowerPowerupParameters.Parameters>
    {
        public class Parameters : PowerupsParametersByLevelType
        {
            public float Radius;
            public float UnitsDamage;
            public float UnitsIntervalInS;
            public float TowersDamage;
            public float TowersIntervalInS;
        }
    }

    public class StrongX2PowerupParameters : PowerupParameters<StrongX2PowerupParameters.Parameters>
    {
        /// <summary>Shares of the base stats that are added: 1 doubles.</summary>
        public class Parameters : PowerupsParametersByLevelType
        {
            public float Health;
            public float Damage;
            public ArmyDrawSettings DrawSettings;
        }
    }

    public class SpeedX2PowerupParameters : PowerupParameters<SpeedX2PowerupParameters.Parameters>
    {
        public class Parameters : PowerupsParametersByLevelType
        {
            /// <summary>The share of the attack time that is taken away; below 1.</summary>
            public float AttackSpeed;

            /// <summary>The share of the base speed that is added: 1 doubles.</summary>
            public float MoveSpeed;

            public ArmyDrawSettings DrawSettings;
        }
    }

    public class DoubleEnergyPowerupParameters : PowerupParameters<DoubleEnergyPowerupParameters.Parameters>
    {
        public class Parameters : PowerupsParametersByLevelType
        {
            public float Energy;
        }
    }
}
