/*
 * Checks the engine's mathematics against values worked out by hand: turns, curves, gradients,
 * splines and random rolls. Angles are in degrees, with +Z forward and +X to the right. The tests
 * share no state and run no frames.
 */
namespace Zorlan.Tests;

public class MathTests : WorldTest
{
    /// <summary>
    /// Angles come back between 0 and 360, so 330 is not read as -30. At a pitch of 90, yaw and
    /// roll turn about the same axis, and the whole turn is expected in the yaw.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 0)]
    [InlineData(0, 0, 350)]
    [InlineData(55, 0, 0)]
    [InlineData(330, 120, 45)]
    [InlineData(90, 30, 0)]
    public void Euler_angles_read_back(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    [Fact]
    public void Turns_are_left_handed()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(new Vector3(45, 90, 0), Quaternion.LookRotation(new Vector3(1, -1, 0)).EulerAngles, 0.05f);
        // Looking straight down leaves the heading open, so only the direction is checked.
        AssertNear(Vector3.Down, Quaternion.LookRotation(Vector3.Down) * Vector3.Forward);
    }

    /// <summary>
    /// Time 2 is midway from 4 at 1 to 0 at 3, which gives 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(2, 2)]
    [InlineData(9, 0)]
    public void A_curve_passes_its_keys_and_holds_outside(float time, float expected) =>
        Assert.Equal(expected, Curve.Linear((0, 2), (1, 4), (3, 0)).Evaluate(time), 4);

    [Theory]
    [InlineData(-1, 0, 1)]
    [InlineData(0.25f, 0.25f, 0.5f)]
    [InlineData(0.75f, 0.75f, 0)]
    [InlineData(2, 1, 0)]
    public void A_gradient_blends_colour_and_alpha_by_their_own_keys(float time, float grey, float alpha)
    {
        var gradient = new Gradient
        {
            ColorKeys = [new(0, Color.Black), new(1, Color.White)], AlphaKeys = [new(0, 1), new(0.5f, 0)],
        };
        var color = gradient.Evaluate(time);
        Assert.Equal((grey, grey, alpha), (color.R, color.G, color.A));
    }

    [Fact]
    public void A_closed_spline_is_measured_along_its_length()
    {
        var spline = new Spline([Vector3.Right, Vector3.Forward, Vector3.Left, Vector3.Back], closed: true);
        // One and a half rounds wrap to half a round, which by symmetry is the third of the four
        // points.
        AssertNear(Vector3.Left, spline.PositionAt(1.5f * spline.Length));
    }

    [Fact]
    public void A_seed_always_gives_the_same_rolls()
    {
        // The published first outputs of SplitMix64 from 0 begin with E2, 6E and 06.
        var dice = new Dice(0);
        Assert.Equal([0xE2, 0x6E, 0x06], [dice.Range(0, 256), dice.Range(0, 256), dice.Range(0, 256)]);
        // An empty range gives its lower bound, and a reversed one still rolls between its two
        // ends.
        Assert.Equal(5, dice.Range(5, 5));
        Assert.InRange(dice.Range(5, 2), 2, 5);
    }
}
