/*
 * Init subscribes to the game's events, and the handlers turn them into sounds on named audio
 * sources or into camera shakes. Money, purchase and castle sounds can also be asked for directly.
 * Sounds mostly pass through Layer, which uses PlaySourceOnce, or Replace, which uses PlaySource
 * without looping. Both ignore null, so the code that picks a sound may answer null for silence.
 * Unit sounds come from the settings of the unit's kind.
 */
namespace Zorlan.Managers;

/// <summary>Binds the game's events to sounds and camera shakes, and plays the sounds of the currencies.</summary>
public static class FeedbackManager
{
    public enum MoneySoundType
    {
        SingleIn,
        SingleOut,
        ManyIn,
        ManyOut,
        Loop,
    }

    public enum AttackSound
    {
        AttackStart,
        AttackEnd,
        DestinatedEnd,
        MainTargetHit,
    }

    public enum PowerupSoundType
    {
        None,
        Selected,
        Activated,
    }

    private const int LargestSmallGroup = 4;

    private static AudioConfig Config => Configs.Get<AudioConfig>();

    /// <summary>
    /// Call it once: a second call would add every handler again, and each event would then play
    /// its sound twice.
    /// </summary>
    public static void Init()
    {
        GameEvents.OnPowerupCardSelected += (PowerupCard card) => PlayPowerupSound(card, PowerupSoundType.Selected);
        GameEvents.OnPowerupActivated += (PowerupCard card) => PlayPowerupSound(card, PowerupSoundType.Activated);
        GameEvents.OnSpellDestinated += OnSpellDestinated;
        GameEvents.OnMortalEntityAttackStarted += entity => PlayAttackSound(entity, AttackSound.AttackStart);
        GameEvents.OnMortalEntityAttackCompleted += entity => PlayAttackSound(entity, AttackSound.AttackEnd);
        GameEvents.OnMortalEntityDestinationAttackCompleted += entity => PlayAttackSound(entity, AttackSound.DestinatedEnd);
        GameEvents.OnMortalEntityMainTargetAttackHitCompleted += entity => PlayAttackSound(entity, AttackSound.MainTargetHit);
        GameEvents.OnTowerCaptured += () => Shake(ShakePower.Medium);
        GameEvents.OnCastlePartBuildingStarted += PlayCastleBuildSound;
        GameEvents.OnCastlePartBuildingPaused += PauseCastleBuildSound;
        GameEvents.OnCastlePartBuildingStopped += StopCastleBuildSound;
        // Shares the voice source with the call of a drawn wave.
        GameEvents.OnUnitPreviewShowed += (kind, _) =>
            Replace(AudioService.UnitVoiceSource, SettingsOf(kind)?.UnitDescriptionSound);
        GameEvents.OnMortalEntityKilled += (entity, _) => Replace(AudioService.BattleSource, SettingsOf(entity)?.DieSounds);
        GameEvents.OnPlayerDrawnWave += OnPlayerDrawnWave;
    }

    public static void PlayMoneySound(MoneySoundType type)
    {
        // The loop has a source of its own and goes on until StopMoneySounds. The switch below
        // then yields null, so nothing is layered over it.
        if (type == MoneySoundType.Loop)
            Services.Audio.PlaySource(AudioService.MoneyLoopSource, Config.MoneyLoopSounds, loop: true);

        Layer(AudioService.MoneySource, type switch
        {
            MoneySoundType.SingleIn => Config.MoneyInSingleSounds,
            MoneySoundType.SingleOut => Config.MoneyOutSingleSounds,
            MoneySoundType.ManyIn => Config.MoneyInSounds,
            MoneySoundType.ManyOut => Config.MoneyOutSounds,
            _ => null,
        });
    }

    /// <summary>
    /// Tickets sound only when one comes in or many go out; the other types are silent.
    /// </summary>
    public static void PlayTicketSound(MoneySoundType type) => Layer(AudioService.MoneySource, type switch
    {
        MoneySoundType.SingleIn => Config.TicketsInSingleSounds,
        MoneySoundType.ManyOut => Config.TicketsOutSounds,
        _ => null,
    });

    /// <summary>
    /// Ends the loop only; sounds already started on MoneySource are not touched.
    /// </summary>
    public static void StopMoneySounds() => Services.Audio.StopSource(AudioService.MoneyLoopSource);
    public static void PlayBuySound() => Layer(AudioService.UISource, Config.BuySounds);
    public static void PlayCastleStartUpgradingSounds() => Layer(AudioService.UISource, Config.CastleStartUpgradingSounds);
    public static void PlayCastleBuildSound() => Replace(AudioService.CastleBuildingSource, Config.CastleBuildSound);
    /// <summary>
    /// Pausing and stopping act on the source that PlayCastleBuildSound uses, so nothing else
    /// should be played there.
    /// </summary>
    public static void PauseCastleBuildSound() => Services.Audio.PauseSource(AudioService.CastleBuildingSource);
    public static void StopCastleBuildSound() => Services.Audio.StopSource(AudioService.CastleBuildingSource);

    private static void Layer(string source, AudioServiceData? sound)
    {
        if (sound is not null)
            Services.Audio.PlaySourceOnce(source, sound);
    }

    private static void Replace(string source, AudioServiceData? sound)
    {
        if (sound is not null)
            Services.Audio.PlaySource(source, sound, loop: false);
    }

    private static MortalEntitySettings? SettingsOf(MortalEntity entity) => SettingsOf(entity.GetMortalEntityType());

    /// <summary>
    /// GetSettings is asked only for kinds that have data; for the rest the null result keeps
    /// callers silent.
    /// </summary>
    private static MortalEntitySettings? SettingsOf(MortalEntityType kind) =>
        StatsManager.HasData(kind) ? StatsManager.GetSettings(kind) : null;

    private static void Shake(ShakePower power)
    {
        // Events can arrive while no game camera exists, and the shake is then dropped.
        if (GameCameras.Instance.Exists())
            GameCameras.Instance.ImpactShake(power, additive: true);
    }

    private static void OnSpellDestinated(ArmyType army, MortalEntityType spell)
    {
        // The army is not looked at, so a fireball from either side shakes the camera.
        if (spell == MortalEntityType.FireballSpell)
            Shake(ShakePower.Hight);
    }

    private static void PlayAttackSound(MortalEntity entity, AttackSound which)
    {
        if (SettingsOf(entity) is not { } settings)
            return;

        // The last arm serves MainTargetHit, so a new AttackSound value needs an arm of its own or
        // it will take that sound.
        Layer(AudioService.BattleSource, which switch
        {
            AttackSound.AttackStart => settings.AttackStartSound,
            AttackSound.AttackEnd => settings.AttackSound,
            AttackSound.DestinatedEnd => settings.DestinationAttackSound,
            _ => settings.MainTargetHitSound,
        });
    }

    private static void PlayPowerupSound(PowerupCard card, PowerupSoundType which)
    {
        // The lookup is made for the player's army, whatever card comes in.
        var sounds = PowerupsManager.Get(card.Powerup, ArmyType.Player).BaseParameters.PowerupSounds;
        Layer(AudioService.BattleSource, which == PowerupSoundType.Selected ? sounds.SelectedSound : sounds.ActivatedSound);
    }

    private static void OnPlayerDrawnWave(WaveDrawCallback wave)
    {
        if (!Services.Scene.IsGameScene || SettingsOf(wave.MortalEntityType) is not { } settings)
            return;
        // One recent call of any size silences the next wave, so a group drawn just after a single
        // unit does not talk over it.
        if (settings.SingleSpawnSound.IsInOverlapDelay() || settings.SmallGroupSpawnSound.IsInOverlapDelay()
            || settings.HugeGroupSpawnSound.IsInOverlapDelay())
            return;

        // A count of 1 takes the single sound, 2 to 4 the small group's, and 5 or more the huge
        // group's.
        Replace(AudioService.UnitVoiceSource, wave.Count switch
        {
            1 => settings.SingleSpawnSound,
            > 1 and <= LargestSmallGroup => settings.SmallGroupSpawnSound,
            _ => settings.HugeGroupSpawnSound,
        });
    }
}
