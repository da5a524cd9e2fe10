/// <summary>
/// Lists the season's chapters and the shared look of its missions, and finds either by a linear
/// search.
/// </summary>
public sealed class PreludeSeasonConfig : Config
{
    public int ShowSeasonOnLevel = 4;
    public PreludeSeasonChapter[] Chapters = [];
    public MissionMetaData[] MissionsMetaData = [];
    public MissionMetaData DefaultMissionMetaData = null!;

    public MissionMetaData GetMissionMetaData(string missionType) =>
        Array.Find(MissionsMetaData, data => data.MissionType == missionType) ?? DefaultMissionMetaData;

    /// <summary>
    /// An unknown id gives null for both results; if an id occurs twice, the first chapter holding
    /// it wins.
    /// </summary>
    public Mission? GetMissionById(int id, out PreludeSeasonChapter? chapter)
    {
        chapter = Array.Find(Chapters, candidate => candidate.Missions.Exists(HasId));
        return chapter?.Missions.Find(HasId);

        bool HasId(Mission mission) => mission.MissionID == id;
    }
}
