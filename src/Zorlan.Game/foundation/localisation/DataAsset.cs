namespace Zorlan.Localisation;

/// <summary>The texts of one language as they are authored: records of id and content.</summary>
public sealed class DataAsset : Asset
{
    public List<LocalisationData> LocalisationData = [];

    public string? GetContentById(string id) => LocalisationData.Find(data => data.Id == id)?.Content;
}

public sealed record LocalisationData(string Id, string Content);
