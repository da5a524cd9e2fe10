/// <summary>The remote variables by the publisher's keys, each with the value that applies when the publisher has none.</summary>
public static class DVR
{
    /// <summary>
    /// Without a value from the publisher this gives 0, which matches no entry as long as versions
    /// are numbered from 1, so the shipped configuration stays in force.
    /// </summary>
    public static int CONFIG_VERSION => Variables.GetInt("I_CONFIG_VERSION", 0);
    public static string BALANCING_JSON_CONFIG => Variables.GetText("S_BALANCING_JSON_CONFIG", " ");
    public static int IS_PLACEMENT => Variables.GetInt("I_IS_PLACEMENT", 0);
    /// <summary>
    /// The defaults here are the ones players get when a key is unset; PirelRemoteVariables drops
    /// the default its caller passes for a key listed there.
    /// </summary>
    public static int FIRST_IS_LEVEL => Variables.GetInt("I_FIRST_IS_LEVEL", 12);
    public static int IS_RV_COOLDOWN => Variables.GetInt("I_IS_RV_COOLDOWN", 180);
    public static int IS_LEVEL_PRESSURE => Variables.GetInt("I_IS_LEVEL_PRESSURE", 1);
    public static int IS_COOLDOWN => Variables.GetInt("I_IS_COOLDOWN", 120);
    public static int RATEUS_LEVEL => Variables.GetInt("I_RATEUS_LEVEL", 10);
    public static int DECREASEEFFECTBYLOSE => Variables.GetInt("I_DECREASEEFFECTBYLOSE", 30);
    public static int INCREASEEFFECTBYWIN => Variables.GetInt("I_INCREASEEFFECTBYWIN", 5);
    public static bool HIGH_VALUE_IS => Variables.GetBool("B_HIGH_VALUE_IS", false);
    public static bool HIGH_VALUE_RV => Variables.GetBool("B_HIGH_VALUE_RV", false);

    /// <summary>
    /// Looked up again at each read, so nothing is cached here, and the platform must already have
    /// its publisher when a property is read.
    /// </summary>
    private static IPublisherVariables Variables => Platform.Get<IPublisher>().Variables;
}
