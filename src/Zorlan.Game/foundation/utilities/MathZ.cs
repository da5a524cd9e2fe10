public static class MathZ
{
    /// <summary>Turns an angle of 0 to 360 degrees into one of -180 to 180.</summary>
    public static float RoundAngle(float angle) => angle > 180 ? angle - 360 : angle;
}
