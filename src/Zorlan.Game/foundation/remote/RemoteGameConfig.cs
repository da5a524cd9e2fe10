namespace Zorlan.Remote;

public sealed class RemoteGameConfig : RemoteConfigVersion
{
    /// <summary>
    /// Game rules that a version may change. Those that answer with the caller's value are not varied at present.
    /// </summary>
    public sealed class GameParamsVersion : RemoteVersion
    {
        internal bool _averageLevelForNewUnits;
        internal bool _reduceTowersHP;
        internal bool _disableTowerLock;

        public float GetGameCameraFOV(float defaultValue) => defaultValue;
        public int GetMaxEnergy(int defaultValue) => defaultValue;
        public T[] GetCardsData<T>(T[] defaultValue) => defaultValue;
        public T[] GetActorPreviews<T>(T[] defaultValue) => defaultValue;

        /// <summary>Always off: a defense level does not advance the location, so it would repeat for ever.</summary>
        public bool IsDefenseLevelEnabled(bool defaultValue) => false;

        public bool IsAverageLevelForNewUnits() => _averageLevelForNewUnits;
        public bool IsReduceTowersHP() => _reduceTowersHP;
        public bool IsDisableTowerLock() => _disableTowerLock;
    }

    public GameParamsVersion[] GameParamsVersions = [];

    public bool TryGetRemoteGameParams([NotNullWhen(true)] out GameParamsVersion? parameters) =>
        TryGetRemoteVersion(GameParamsVersions, out parameters);
}
