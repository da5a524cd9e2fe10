/// <summary>The music, and the sounds that code plays by name.</summary>
public class AudioConfig : Config
{
    public AudioServiceData ButtonSounds = null!;
    public AudioServiceData MoneyInSounds = null!;
    public AudioServiceData MoneyInSingleSounds = null!;
    public AudioServiceData MoneyOutSounds = null!;
    public AudioServiceData MoneyOutSingleSounds = null!;
    public AudioServiceData MoneyLoopSounds = null!;
    public AudioServiceData TicketsInSingleSounds = null!;
    public AudioServiceData TicketsOutSounds = null!;
    public AudioServiceData BuySounds = null!;
    public AudioServiceData CastleBuildSound = null!;
    public AudioServiceData CastleStartUpgradingSounds = null!;
    public AudioServiceData TutorialTheme = null!;
    public AudioServiceData BattleTheme = null!;
    public AudioServiceData MenuTheme = null!;
    /// <summary>
    /// Real seconds for a whole theme or ambience change, split evenly: at 1, the old music fades
    /// out for 0.5 and the new one fades in for 0.5. It must be above zero, because the fade
    /// divides by it.
    /// </summary>
    public float ChangeThemesTime = 1;

    /// <summary>The first entry also serves every location without one of its own.</summary>
    public AmbientSoundData[] AmbientSounds = [];
    public float ChangeSnapshotsTime = 0.5f;

    /// <summary>
    /// Ties an ambience to a location. The first entry that matches wins, so a second one for the
    /// same location is never reached, and the array needs at least one entry for the fallback.
    /// </summary>
    public class AmbientSoundData
    {
        public LocationType LocationType;
        public AudioServiceData SoundData = null!;
    }
}
