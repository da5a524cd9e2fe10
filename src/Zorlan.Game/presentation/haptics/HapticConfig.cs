public class HapticConfig : Config
{
    /// <summary>Every free intensity and sharpness is divided by this on its way to the motor.</summary>
    public float AndroidCustomHapticDivider = 50;
}
