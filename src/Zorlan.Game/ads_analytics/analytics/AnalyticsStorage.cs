/// <summary>Remembers which one-time analytics events have been sent.</summary>
public sealed class AnalyticsStorage : Storage<AnalyticsStorage.AnalyticsStorageData>
{
    public sealed class AnalyticsStorageData
    {
        public int LastShopOpenTrackLevel;
        public List<MortalEntityType> UnitDescriptionOpened = [];
        public List<CastleProgressionSave> CastleProgressionSaves = [];

        /// <summary>
        /// Finds the record of the castle being built now, or adds an empty one to the saved list,
        /// so the result is never null. Callers change the returned object in place, since it is
        /// the same one that the list holds.
        /// </summary>
        public CastleProgressionSave GetCurrentCastleSave()
        {
            var index = CastlesManager.GetCurrentCastleIndex();
            var save = CastleProgressionSaves.Find(known => known.CastleIndex == index);
            if (save is null)
                CastleProgressionSaves.Add(save = new CastleProgressionSave(index));
            return save;
        }
    }

    /// <summary>
    /// The flags start false, and CastleIndex is the key by which GetCurrentCastleSave finds the
    /// record again.
    /// </summary>
    public sealed class CastleProgressionSave(int castleIndex)
    {
        public int CastleIndex = castleIndex;
        public bool Percent20Reached;
        public bool Percent40Reached;
        public bool Percent60Reached;
        public bool Percent80Reached;
        public bool Percent100Reached;
    }
}
