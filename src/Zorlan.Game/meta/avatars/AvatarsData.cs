/// <summary>The catalogue that opponents are drawn from. Saves hold only seeds, so its order must stay as it is.</summary>
public sealed class AvatarsData
{
    public List<CountryData> Countries = [];

    public sealed record CountryData(Sprite[] CountryFlags, List<NamedAvatar> AvatarInfos);

    public readonly record struct NamedAvatar(string Name, Sprite Avatar);
}
