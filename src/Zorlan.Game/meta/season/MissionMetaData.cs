/// <summary>The picture and the text keys that all missions of one class share.</summary>
/// <param name="MissionType">The name of the class.</param>
public sealed record MissionMetaData(string MissionType, Sprite Sprite, string MissionTitleId, string MissionDescriptionId);
