namespace Zorlan.Battle;

/// <summary>The waves of a bot or a spawn building, played in order; the last few repeat for ever.</summary>
public class SpawnSettings : Asset
{
    public float InitialDelay = 2;
    public int RepeatLastWaves = 1;
    public WaveSettings[] Waves = [];

    /// <summary>The kinds in the waves, each once, in order of first appearance.</summary>
    public IEnumerable<MortalEntityType> UnitTypes => Waves.Select(wave => wave.UnitType).Distinct();

    public int GetNextWaveIndex(int index) => index + 1 < Waves.Length ? index + 1 : Math.Max(Waves.Length - RepeatLastWaves, 0);
}
