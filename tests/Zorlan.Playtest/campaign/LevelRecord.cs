namespace Zorlan.Playtest;

/// <summary>How one level of a campaign went.</summary>
public sealed record LevelRecord(int Level, LevelType Kind, string Scene)
{
    public const string Heading = "level  kind     scene          result  seconds  units";

    public bool Won { get; set; }

    public float Seconds { get; set; }

    public int MostUnits { get; set; }

    public override string ToString() =>
        $"{Level,5}  {Kind,-8} {Scene,-14} {(Won ? "won" : "lost"),-6} {Seconds,8:0} {MostUnits,6}";
}
