/*
 * Checks what the feedback service sends to the device's motor. WithMotor puts a recording motor
 * into the platform, then creates the service, so that every call lands in a list that the tests
 * compare. Time moves only when a test steps the game.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class HapticTests
{
    /// <summary>
    /// Sixty frames of 0.016 s give 9 light pulses if one passes every seventh frame, at 0, 7 and
    /// so on to 56; heavy ones rest longer. At time scale 0 the first passes and the rest never
    /// ends. Success is no impact and sends nothing this way.
    /// </summary>
    [Theory]
    [InlineData(FeedbackHapticTypes.LightImpact, 1, 9)]
    [InlineData(FeedbackHapticTypes.HeavyImpact, 1, 4)]
    [InlineData(FeedbackHapticTypes.LightImpact, 0, 1)]
    [InlineData(FeedbackHapticTypes.Success, 1, 0)]
    public void Impacts_are_limited_on_game_time(FeedbackHapticTypes type, float timeScale, int pulses) =>
        WithMotor((game, service, motor) =>
    {
        Time.Scale = timeScale;
        game.FrameSeconds = 0.016f;
        for (var i = 0; i < 60; i++, game.Frames(1))
            service.HapticLimited(type);
        Assert.Equal(pulses, motor.Count);
    });

    [Fact]
    public void A_description_is_one_vibration_or_a_train_of_pulses_and_the_switch_stops_both() =>
        WithMotor((game, service, motor) =>
    {
        service.Haptic(new HapticData(0.5f, 1, 0.2f));
        game.Frames(2);
        // The motor is stopped first, and both strengths arrive at a fiftieth of what was given.
        Assert.Equal(["stop", (0.01f, 0.02f, 0.2f)], motor);

        motor.Clear();
        service.Haptic(new HapticData(Curve.Linear((0, 0), (1, 50)), Curve.Constant(1), 1) { DelayPerTick = 0.24f });
        game.Seconds(2);
        // Ticks 0.24 s apart climb the curve to amplitudes of about 0, 0.24, 0.48, 0.72 and 0.96,
        // which touch all four quarters. The cast also fails on a stop or a constant vibration in
        // the list.
        Assert.Equal([0, 1, 2, 3], motor.Cast<float>().Select(amplitude => (int)(amplitude * 4) % 4).Distinct().Order());

        motor.Clear();
        service.Enabled = false;
        service.Haptic(FeedbackHapticTypes.Failure);
        service.StartContinuousHaptic(1, 1, 1);
        service.StopContinuousHaptic();
        // With the switch off, only the stop still gets through.
        Assert.Equal(["stop"], motor);
    });

    private static void WithMotor(Action<GameDriver, IFeedbackService, Motor> script) => Playthrough.New().RunUnstarted(game =>
    {
        var motor = new Motor();
        game.World.Platform.Provide<IHaptics>(motor);
        script(game, SceneObject.Create("haptics").Add(new FeedbackService { Enabled = true }), motor);
    });

    /// <summary>
    /// Keeps calls in order and tells them apart by type: a tuple for a constant vibration, a float
    /// for a pulse, a string for a stop.
    /// </summary>
    private sealed class Motor : List<object>, IHaptics
    {
        public void PlayConstant(float amplitude, float frequency, float seconds) => Add((amplitude, frequency, seconds));
        public void PlayEmphasis(float amplitude, float frequency) => Add(amplitude);
        public void Stop() => Add("stop");
    }
}
