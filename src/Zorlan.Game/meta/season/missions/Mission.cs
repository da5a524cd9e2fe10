namespace Zorlan.Missions;

/// <summary>A task of the season. It goes from open to passed to rewarded, and never back.</summary>
public abstract class Mission
{
    internal int _missionID;

    /// <summary>Unique across all chapters; saves hold it.</summary>
    public int MissionID
    {
        get => _missionID;
        init => _missionID = value;
    }

    public bool IsPassed => Save.IsPassed;

    public bool IsRewarded => Save.IsRewarded;

    public float GetPreviousShowedProgression => Save.PreviousShowedProgression;

    /// <summary>The event that re-checks the mission at once. Without one it waits for the next visit of the menu.</summary>
    protected virtual ZEventBase? WatchedEvent => null;

    protected abstract bool IsFulfilled { get; }

    private MissionsStorage.MissionSave Save => PreludeSeasonManager.GetMissionSave(_missionID);

    private MissionMetaData MetaData => Configs.Get<PreludeSeasonConfig>().GetMissionMetaData(GetMissionType());

    public abstract string GetMissionTitle();

    public virtual string GetUserDescription() => "";

    public string GetMissionType() => GetType().Name;

    public string GetLocalisedTitle() => Localise(MetaData.MissionTitleId);

    public string GetLocalisedDescription() => Localise(MetaData.MissionDescriptionId);

    public void UpdateStatus()
    {
        if (IsFulfilled)
            SetPassed();
    }

    public void Enable() => Subscribe();

    public void Disable() => UnSubscribe();

    public void SetPassed()
    {
        if (IsPassed)
            return;

        Save.IsPassed = true;
        Storages.Save<MissionsStorage>();
        GameEvents.OnMissionPassed.Invoke(_missionID);
    }

    public void SetRewarded()
    {
        if (IsRewarded)
            return;

        Save.IsRewarded = true;
        Storages.Save<MissionsStorage>();
        GameEvents.OnMissionRewarded.Invoke(_missionID);
    }

    /// <summary>The localised title, or the built-in one when there is none, filled with the arguments.</summary>
    protected string FormatTitle(string builtIn, params object[] arguments) =>
        ExtensionMethods.Format(GetLocalisedTitle() is { Length: > 0 } title ? title : builtIn, arguments);

    protected string DescriptionOr(string builtIn) => LocalisedOr(MetaData.MissionDescriptionId, builtIn);

    protected static string LocalisedOr(string key, string builtIn) => Localise(key) is { Length: > 0 } text ? text : builtIn;

    private void Subscribe() => WatchedEvent?.Subscribe(new Action(UpdateStatus));

    private void UnSubscribe() => WatchedEvent?.Unsubscribe(new Action(UpdateStatus));

    private static string Localise(string key) => Services.Localisation is null ? "" : key.Localised();
}
