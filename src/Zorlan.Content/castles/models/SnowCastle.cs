/*
 * Builds a timber hall in five meshes: stockade and gateway, huts, corner turrets, and two storeys
 * with a spire. Stake and Storey draw the repeated pieces round a local origin, and Around or At
 * puts them in place.
 */
namespace Zorlan.Content;

/// <summary>A timber hall of stacked, snowy roofs inside a stockade.</summary>
internal static class SnowCastle
{
    private static readonly Paint Ice = new(Color.Hex(0xA8E8FF), Glow: 0.25f, Gloss: 1);

    /// <summary>
    /// Upper floors start below the ridge beneath them: the first ridge is at 2.2 + 0.6 * 3.3 =
    /// 4.18 and the next floor at 3.3. Storey repeats the 0.6 from CapSquare to find the ridge for
    /// its prows.
    /// </summary>
    public static Mesh[] Build() => Mason.Build("Snow", stone: 0xB5733F, roof: 0xF4FAFF, trim: 0x6F4630, Mason.Candlelight,
        m => m.Around(52, Stake).Pair(s => s.Drum(1.1f, -4.5f, 0.3f, 2.5f, s.Trim).Fire(1.1f, -4.5f, 2.5f))
            .Block(0, -4.5f, 2.9f, 0.45f, 0.35f, m.Stone, 1.9f).Banner(0, -4.75f, 2.2f),
        m => m.Pair(s => s.At(2.7f, -0.7f, hut => hut.House(0, 0, 1.7f, 2.8f, 1.6f, Top.Gable), yaw: 18)),
        m => m.Pair(s => s.House(2.6f, 2.6f, 1.2f, 1.2f, 4, Top.Hipped, flag: true).Shard(3, -3, 0.35f, 1.9f, Ice, lean: -12)),
        m => m.At(0, 0.4f, s => Storey(s, 3.3f, 4.6f, 2.2f)).Gate(0, -1.95f, 1.1f),
        m => m.At(0, 0.5f, s => Storey(s, 2.1f, 2.9f, 1.9f), y: 3.3f)
            .House(0, 0.5f, 1.1f, 1.1f, 1.6f, Top.Spire, y: 5.8f, flag: true));

    private static void Stake(Mason m, int number)
    {
        var height = 1.45f + 0.15f * (number % 3);
        // Leaves out 0 to 2 and 50 to 51, a gap centred on the front for the gateway. The limits
        // depend on the count of 52.
        if (number is > 2 and < 50)
            m.Drum(0, -4.5f, 0.28f, height - 0.4f, m.Stone, sides: 6)
                .Drum(0, -4.5f, 0.3f, 0.45f, m.Roof, height - 0.4f, top: 0.02f, sides: 6);
    }

    /// <summary>A gabled floor with a carved prow at each end of its ridge.</summary>
    private static void Storey(Mason m, float width, float depth, float height) => m.House(0, 0, width, depth, height, Top.Gable)
        .Around(2, (s, _) =>
            s.At(0, -depth / 2, prow => prow.Horn(0.2f, Color.Hex(0xE04A3C), new(0, 0, 0), new(0, 0.3f, -0.6f), new(0, 1, -0.7f)),
            y: height + 0.6f * width));
}
