/*
 * Draws the combat pictures: spells, weapons, hit effects and upgrades. Each getter hands a lambda
 * to Icon, which looks the picture up under the getter's own name and runs the lambda only if no
 * sprite is stored there, so renaming a getter also renames its sprite. A drawing is a sum of
 * pieces in which later terms lie over earlier ones, so the order of the terms matters.
 * Coordinates fill a 128 by 128 square with its centre at 64, 64. Shapes needed by several icons
 * are private drawings at the end.
 */
using static Zorlan.Content.Pen;
using static Zorlan.Content.Paints;

namespace Zorlan.Content;

internal static partial class Icons
{
    /// <summary>
    /// The white circle lies wholly within the lemon one, its centre 3 units up and 3 to the left,
    /// which sets the hottest spot off centre.
    /// </summary>
    public static Sprite Fireball =>
        Icon(() => Motifs.Comet(Orange, Red) + Flat(Circle(45, 80, 20), Lemon) + Flat(Circle(42, 77, 10), White));

    public static Sprite Meteor => Icon(() => MeteorDrawing);

    /// <summary>
    /// The common turn of 200 degrees keeps the three arrows parallel; the largest comes last and
    /// so lies over the others.
    /// </summary>
    public static Sprite ArrowsHail => Icon(() =>
        Motifs.Arrow.At(32, 52, 0.72f, 200) + Motifs.Arrow.At(98, 64, 0.72f, 200) + Motifs.Arrow.At(63, 70, 0.9f, 200));

    /// <summary>
    /// The horns come before the red head, which covers their roots. Horn, eye and brow are given
    /// for one side, and Paired supplies the other.
    /// </summary>
    public static Sprite Rage => Icon(() => Solid("M34 50Q8 40 14 10Q26 28 48 28Z", Cream).Paired + Solid(Circle(64, 72, 45), Red)
        + Flat("M34 58L58 70Q52 80 42 78Q34 72 34 58Z", Lemon).Paired + Line("M30 53L59 68", width: 7).Paired
        + Solid("M42 100Q44 86 64 86Q84 86 86 100Z", White) + Line("M56 88V99M72 88V99", width: 3));

    /// <summary>
    /// The shards stand at x 36, 64 and 92, the middle one 8 units lower. The cloud follows them
    /// and hides the upper ends of the outer two.
    /// </summary>
    public static Sprite IceRain =>
        Icon(() => Repeat(3, i => Solid("M44 20H84L64 116Z", Ice).At(36 + 28 * i, i == 1 ? 94 : 86, 0.5f, 10))
            + Solid("M32 68A20 20 0 0 1 32 28Q42 8 64 12Q82 12 90 28A20 20 0 1 1 96 68Z", Steel));

    /// <summary>
    /// The liquid's arc has a radius of about 33 against the bottle's 39, so some 6 units of glass
    /// stay visible at the sides. The collar comes after both to cover the neck.
    /// </summary>
    public static Sprite EnergyBottle =>
        Icon(() => Solid(Block(52, 8, 24, 20), Copper) + Solid("M50 26H78V44A39 39 0 1 1 50 44Z", Ice)
            + Flat("M31 76Q48 68 64 76T97 76A33 34 0 1 1 31 76Z", 0xE455FF) + Solid(Block(44, 22, 40, 11, 5), Steel)
            + Motifs.Bolt(White).At(64, 88, 0.32f) + Gleam("M37 66Q41 57 50 53"));

    public static Sprite Totem =>
        Icon(() => Solid("M44 34L8 24Q10 56 44 60Z", Teal).Paired + Solid(Block(38, 10, 52, 108, 10), Copper)
            + Solid(Block(34, 66, 60, 11), Red) + Solid(Circle(52, 34, 9), White).Paired + Flat(Circle(53, 34, 4), Outline).Paired
            + Solid("M55 46H73L64 62Z", Gold) + Solid(Block(48, 88, 32, 16), White) + Line("M59 89V103M69 89V103", width: 3));

    /// <summary>
    /// The literal 0xE455FF also paints the liquid in EnergyBottle and the drop in Energy, so a new
    /// energy colour has to be set in all three places.
    /// </summary>
    public static Sprite DoubleEnergy => Icon(() => Doubled(Motifs.Drop(0xE455FF)));

    public static Sprite MeteorShower =>
        Icon(() => MeteorDrawing.At(38, 38, 0.52f) + MeteorDrawing.At(94, 82, 0.48f) + MeteorDrawing.At(56, 80, 0.7f));

    public static Sprite DoubleSpeed => Icon(() => Doubled(Motifs.Boot));

    public static Sprite DoubleStrength => Icon(() => Doubled(Motifs.CrossedSwords));

    public static Sprite Sword => Icon(() => Motifs.Sword.Turned(42, 1.1f));

    public static Sprite Swords => Icon(() => Motifs.CrossedSwords);

    public static Sprite Heart => Icon(() => Motifs.Heart());

    public static Sprite Boot => Icon(() => Motifs.Boot);

    public static Sprite Target => Icon(() => Motifs.Target);

    /// <summary>
    /// String, bow and arrow are laid out upright and joined in parentheses, so that the one turn
    /// of 45 degrees moves them together. Without the parentheses only the arrow would turn.
    /// </summary>
    public static Sprite Bow => Icon(() =>
        (Line("M14 74H114", Cream, 3) + Rope("M14 74Q64 6 114 74", Wood, 10) + Motifs.Arrow.Turned(0, 0.95f)).Turned(45));

    public static Sprite Skull => Icon(() => Motifs.Skull);

    public static Sprite Flame => Icon(() => Motifs.Flame);

    /// <summary>
    /// The second arc is the first one turned half a circle about the centre: 18, 76 becomes 110,
    /// 52. Keep the two in step when moving either.
    /// </summary>
    public static Sprite Whirlwind =>
        Icon(() => Rope("M18 76A48 48 0 0 1 76 17", Ice, 10) + Rope("M110 52A48 48 0 0 1 52 111", Ice, 10)
            + Motifs.Sword.Turned(42, 0.85f));

    public static Sprite Volley => Icon(() => Motifs.Arrow.At(44, 70, 0.8f, -28).Paired + Motifs.Arrow.Turned(0, 0.95f));

    /// <summary>
    /// Both targets are centred on the diagonal where x + y = 128 (46 + 82 and 74 + 54), the line
    /// that the arrow follows when turned by 45 degrees.
    /// </summary>
    public static Sprite Pierce =>
        Icon(() => Motifs.Target.At(46, 82, 0.58f) + Motifs.Target.At(74, 54, 0.58f) + Motifs.Arrow.Turned(45, 1.2f));

    public static Sprite Split => Icon(() => Roll.At(64, 40, 0.6f) + Roll.At(36, 88, 0.54f, -14) + Roll.At(92, 88, 0.54f, 14));

    public static Sprite Rider => Icon(() => Rope("M64 70V100", Bark, 8) + Rope("M52 116Q52 98 64 98Q76 98 76 116Z", Gold, 5)
        + Solid(Block(26, 44, 76, 42, 12), Blue) + Solid("M10 22Q30 22 38 38H84Q96 14 116 18Q116 64 64 64Q16 64 10 22Z", Copper));

    public static Sprite Explosion => Icon(() => Motifs.Burst(Orange));

    /// <summary>
    /// 222 is the 42 degrees of the Sword icon plus a half turn.
    /// </summary>
    public static Sprite Critical => Icon(() => Motifs.Burst(Red) + Motifs.Sword.Turned(222, 0.85f));

    public static Sprite Splash => Icon(() =>
        Rope(Oval(64, 88, 50, 23), Orange, 8) + Rope(Oval(64, 88, 24, 9), Lemon, 6) + Motifs.Sword.At(64, 50, 0.7f, 180));

    public static Sprite Knockback =>
        Icon(() => Motifs.Burst(Orange).At(42, 64, 0.62f) + Motifs.UpArrow(White).At(82, 64, 0.72f, 90));

    public static Sprite Stun =>
        Icon(() => Motifs.Bolt(Lemon) + Motifs.Star().At(22, 32, 0.26f, -15) + Motifs.Star().At(104, 94, 0.3f, 15));

    public static Sprite Frost => Icon(() => Motifs.Snowflake);

    public static Sprite Poison => Icon(() => Motifs.Drop(Green) + Motifs.Skull.At(66, 80, 0.42f));

    public static Sprite Heal => Icon(() => Motifs.Cross(Green) + Twinkle(104, 24, 15) + Twinkle(22, 104, 10));

    /// <summary>
    /// Armour and the three More icons share one scheme, a subject badged with the same green
    /// arrow, so only the subject tells them apart.
    /// </summary>
    public static Sprite Armour => Icon(() => Motifs.Badged(Motifs.Shield(Slate), Motifs.UpArrow(Green)));

    public static Sprite MoreHealth => Icon(() => Motifs.Badged(Motifs.Heart(), Motifs.UpArrow(Green)));

    public static Sprite MoreDamage => Icon(() => Motifs.Badged(Motifs.Sword.Turned(42, 1.15f), Motifs.UpArrow(Green)));

    public static Sprite MoreSpeed => Icon(() => Motifs.Badged(Motifs.Boot, Motifs.UpArrow(Green)));

    public static Sprite Versus => Icon(() => Motifs.Burst(Orange) + Rope("M26 42L42 86L58 42", White, 12)
        + Rope("M100 46Q76 34 73 52Q73 61 87 64Q101 68 100 77Q96 94 71 82", White, 12));

    /// <summary>
    /// The craters are joined as path text before Flat, which makes them one shape with one opacity
    /// of 0.4. The getter builds a new drawing at each use, three times for MeteorShower.
    /// </summary>
    private static Drawing MeteorDrawing => Motifs.Comet(0x8A6260, Orange)
        + Flat(Circle(36, 74, 8) + Circle(58, 90, 7) + Circle(38, 97, 4) + Circle(58, 66, 4), Outline, 0.4f);

    private static Drawing Roll => Solid("M14 84Q10 30 64 30Q118 30 114 84Q112 100 64 100Q16 100 14 84Z", 0xEBA552)
        + Line("M40 44L48 60M62 41L70 58M84 44L91 58", Cream, 7);

    /// <summary>
    /// Shrinks the subject to 0.84 and moves its centre from 64 to 54 both ways, which leaves room
    /// at the lower right for the white "×2". The two strokes come last so that they stay readable
    /// over the subject.
    /// </summary>
    private static Drawing Doubled(Drawing thing) => thing.At(54, 54, 0.84f) + Rope("M60 94L76 112M76 94L60 112", White, 7)
        + Rope("M90 86Q94 74 104 75Q118 80 108 94L91 113H114", White, 9);
}
