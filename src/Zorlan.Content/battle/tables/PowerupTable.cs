/*
 * Builds the powerup configuration: the numbers of each effect, and the icons, colour, sounds and
 * animated presentation that announce it. Build fills in the parameters of each powerup and passes
 * them through Shown, which attaches the shared presentation data and hands the same object back.
 * Presentation assembles the animated object from Picture and a particle emitter when its
 * template's factory is run.
 */
namespace Zorlan.Content;

/// <summary>What the four powerups do, and how each is announced.</summary>
internal static class PowerupTable
{
    /// <summary>
    /// Each colour tints its powerup's rays and sparks. Gold and Mint are also passed to the
    /// DrawSettings of the strength and speed effects, so changing either alters both places.
    /// </summary>
    private static readonly Color Ember = Color.Hex(0xFF7A2E);
    private static readonly Color Gold = Color.Hex(0xFFC933);
    private static readonly Color Mint = Color.Hex(0x3DF0C2);
    private static readonly Color Violet = Color.Hex(0xC45BFF);

    /// <summary>
    /// The meteor shower's entry for bonus levels is an object of its own: it repeats the radius,
    /// raises the units' damage from 200 to 300, halves their interval from 5 to 2.5, and leaves
    /// the tower values unset.
    /// </summary>
    public static CharmConfig Build() => new()
    {
        MeteorShowerPowerupSettings = new CharmConfig.MeteorShowerPowerupParameters
        {
            _defaultParameters =
                new() { Radius = 3, UnitsDamage = 200, UnitsIntervalInS = 5, TowersDamage = 250, TowersIntervalInS = 1 },
            _customParameters = [new() { LevelType = LevelType.Bonus, Radius = 3, UnitsDamage = 300, UnitsIntervalInS = 2.5f }],
        }.Shown("MeteorShower", Icons.MeteorShower, Icons.Flame, Ember, PowerupSounds.MeteorShower()),
        StrongX2PowerupSettings = new CharmConfig.StrongX2PowerupParameters
        {
            _defaultParameters = new() { Health = 1, Damage = 1, DrawSettings = new(Gold) },
        }.Shown("StrongX2", Icons.DoubleStrength, Icons.Sword, Gold, PowerupSounds.Strength()),
        SpeedX2PowerupSettings = new CharmConfig.SpeedX2PowerupParameters
        {
            _defaultParameters = new() { AttackSpeed = 0.5f, MoveSpeed = 1, DrawSettings = new(Mint) },
        }.Shown("SpeedX2", Icons.DoubleSpeed, Icons.Boot, Mint, PowerupSounds.Speed()),
        DoubleEnergyPowerupSettings = new CharmConfig.DoubleEnergyPowerupParameters
        {
            _defaultParameters = new() { Energy = 2 },
        }.Shown("DoubleEnergy", Icons.DoubleEnergy, Icons.Energy, Violet, PowerupSounds.Energy()),
    };

    /// <summary>
    /// Changes the object it is given and returns it as its own type T, which lets the call follow
    /// an initializer and still fit the typed property of CharmConfig.
    /// </summary>
    private static T Shown<T>(
        this T powerup, string name, Sprite icon, Sprite typeIcon, Color color, CharmConfig.PowerupSoundsData sounds)
        where T : CharmConfig.BasePowerupParameters
    {
        // The name serves twice: MeteorShower gives the NameId Powerups/MeteorShower and a
        // template called MeteorShowerPresentation.
        powerup.Data = new PowerupData
        {
            NameId = $"Powerups/{name}",
            MainIcon = icon,
            TypeIcon = typeIcon,
            Presentation = new Template(() => Presentation(icon, color)) { Name = $"{name}Presentation" },
        };
        powerup.PowerupSounds = sounds;
        return powerup;
    }

    /// <summary>The icon bursts out of turning rays and sparks, and flies off within the two seconds that it is given.</summary>
    private static SceneObject Presentation(Sprite icon, Color color)
    {
        // Key times are shares of the clip's 2 seconds: the rays reach full size at 0.2, which is
        // 0.4 seconds in, and the icon at 0.25, half a second in. The names passed to On match the
        // children built below, so rename them together.
        var burst = Clip.Once("Burst", 2)
            .On("Rays").TurnZ(0, (1, -90, Glide.Linear)).Scale(0, (0.2f, 1, Glide.Out), (0.85f, 1.1f), (1, 0, Glide.In))
            .On("Icon").Scale(0, (0.25f, 1, Glide.Back), (0.8f, 1.1f), (1, 0, Glide.In));
        // The longest spark lives 1.4 seconds, less than the clip's 2. Sparks and clip both run on
        // real time, which keeps them together if game time is slowed or held.
        var sparks = new ParticleStyle
        {
            InInterface = true, RealTime = true, Burst = 36, Life = (0.7f, 1.4f), Speed = (500, 1100), Size = (40, 90), Drag = 2,
            Shape = EmitShape.Circle(60), Sprite = Icons.Sparkle, Color = color, SecondColor = Color.White,
            SizeOverLife = Lifelines.Shrink,
        };
        return new SceneObject("Presentation")
            .With(new UiRect(), new ClipPlayer { Clips = [burst], PlayOnEnable = true, RealTime = true })
            .With(
                Picture("Rays", Icons.Rays, 1100, color),
                new SceneObject("Sparks").With(new UiRect(), new ParticleEmitter { Style = sparks }),
                Picture("Icon", icon, 520, Color.White));
    }

    /// <summary>
    /// One size serves both axes, so the picture is square. The rays take the powerup's colour,
    /// while the icon is passed white instead.
    /// </summary>
    private static SceneObject Picture(string name, Sprite sprite, float size, Color color) =>
        new SceneObject(name).With(new UiRect { SizeDelta = new Vector2(size) }, new Image { Sprite = sprite, Color = color });
}
