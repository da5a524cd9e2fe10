/*
 * Settles the configuration version once per run and then tells the rest of the game. The first
 * frame starts a routine that waits for the publisher or a time limit, picks the version, sets
 * Inited, and makes each versioned configuration reload. One frame later it raises
 * OnRemoteConfigsReloaded. Bootstrap holds its loading sequence until Inited is true.
 */
namespace Zorlan.Remote;

/// <summary>Waits for the publisher, then fixes which version of the configuration this run plays with.</summary>
public sealed class RemoteService : Component, IRemoteService
{
    public const float RemoteInitFailedDelayInS = 5;

    /// <summary>
    /// Each type listed must derive from RemoteConfigVersion and be present in Configs, since the
    /// reload casts what it finds.
    /// </summary>
    private static readonly Type[] VersionedConfigs =
        [typeof(RemoteGameConfig), typeof(RemotePoolConfig), typeof(RemoteStatsConfig), typeof(RemoteVersionConfigs)];

    public static event Action? OnRemoteConfigsReloaded;

    public static IRemoteService Instance { get; private set; } = null!;

    public bool Inited { get; private set; }
    public int RemoteConfigVersion { get; private set; }
    public RemoteVariables RemoteVariables { get; } = new PirelRemoteVariables();

    protected override void OnCreated() => Instance = this;
    protected override void OnFirstFrame() => StartRoutine(Initialise());

    private IEnumerator<Wait> Initialise()
    {
        IPublisher publisher = Platform.Get<IPublisher>();
        float giveUpAt = Time.RealNow + RemoteInitFailedDelayInS;
        // Both the publisher and its variables must be ready. After five seconds of real time the
        // run goes on regardless, so being offline cannot block the start.
        while (!(publisher.IsInitialised && publisher.Variables.IsInitialised) && Time.RealNow < giveUpAt)
            yield return Wait.Frame;

        int overridden = Storages.Get<GameStorage>().Data.OverrideConfigVersion;
        // In debug the stored override counts even when negative: -1 selects no version, whatever
        // the publisher says. Outside debug only 0 or more overrides, so 0 also switches versions
        // off.
        RemoteConfigVersion = Configs.Get<GameConfig>().IsDebug || overridden >= 0
            ? overridden
            : RemoteVariables.GetIntValue(RemoteIntValue.ConfigVersion, -1);
        // Must follow the version and precede the reload, because TryGetRemoteVersion refuses to
        // search until this is true.
        Inited = true;
        RemoteConfigsUtil.RemoteLogWarning($"Remote configs version: {RemoteConfigVersion}");
        ForceUpdateRemoveVersionConfigs();

        yield return Wait.Frame;
        OnRemoteConfigsReloaded?.Invoke();
    }

    private static void ForceUpdateRemoveVersionConfigs()
    {
        foreach (Type type in VersionedConfigs)
            ((RemoteConfigVersion)Configs.Get(type)!).ForceUpdateConfig();
    }
}
