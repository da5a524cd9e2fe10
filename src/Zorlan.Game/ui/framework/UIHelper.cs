using System.Globalization;

/// <summary>Number and time formats, and the small services that many screens share.</summary>
public static class UIHelper
{
    private const float ReferenceHeight = 1920;
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;

    // The unit names, long and short. A name, once found, is kept for the whole run.
    private static string _day = "";
    private static string _hour = "";
    private static string _minute = "";
    private static string _second = "";
    private static string _dayShorten = "";
    private static string _hourShorten = "";
    private static string _minuteShorten = "";
    private static string _secondShorten = "";

    public enum TimeCode
    {
        Day,
        Hour,
        Minute,
        Second,
    }

    public static string NumberWithComa(int input) => input.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>1,234 as "1.23K": cut after two decimals, never rounded up.</summary>
    public static string ShortenNumber(int num) => num switch
    {
        < 1_000 => num.ToString(CultureInfo.InvariantCulture),
        < 1_000_000 => Hundredths(num / 10, "K"),
        < 1_000_000_000 => Hundredths(num / 10_000, "M"),
        _ => Hundredths(num / 10_000_000, "T"),
    };

    public static string FormateTime(long seconds) =>
        Format("{0:00}:{1:00}:{2:00}", seconds / SecondsPerHour, MinutesOfHour(seconds), seconds % SecondsPerMinute);

    public static string FormateTimeHM(long seconds) =>
        TwoUnits(seconds / SecondsPerHour, TimeCode.Hour, MinutesOfHour(seconds), TimeCode.Minute);

    /// <summary>Minutes of the hour and seconds; whole hours are dropped.</summary>
    public static string FormateTimeMS(long seconds) =>
        TwoUnits(MinutesOfHour(seconds), TimeCode.Minute, seconds % SecondsPerMinute, TimeCode.Second);

    /// <summary>The amount of the largest unit alone, with that unit's long name.</summary>
    public static string FormateTimeDominate(long seconds)
    {
        var (amount, unit) = seconds switch
        {
            >= SecondsPerDay => (seconds / SecondsPerDay, TimeCode.Day),
            >= SecondsPerHour => (seconds / SecondsPerHour, TimeCode.Hour),
            >= SecondsPerMinute => (seconds / SecondsPerMinute, TimeCode.Minute),
            _ => (seconds, TimeCode.Second),
        };
        return Format("{0} {1}", amount, GetLocalisedTimeCode(unit));
    }

    public static string GetLocalisedTimeCode(TimeCode timeCode, bool shorten = false)
    {
        UpdateLocalisatedValues();
        return (timeCode, shorten) switch
        {
            (TimeCode.Day, false) => _day,
            (TimeCode.Hour, false) => _hour,
            (TimeCode.Minute, false) => _minute,
            (TimeCode.Second, false) => _second,
            (TimeCode.Day, true) => _dayShorten,
            (TimeCode.Hour, true) => _hourShorten,
            (TimeCode.Minute, true) => _minuteShorten,
            (TimeCode.Second, true) => _secondShorten,
            _ => "",
        };
    }

    /// <summary>The first picture of the kind. Every kind but "none" has one: the content check holds to it.</summary>
    public static UIConfig.RewardImage GetRewardImage(RewardType rewardType) =>
        Array.Find(Configs.Get<UIConfig>().RewardsData, image => image.RewardType == rewardType)
        ?? throw new ArgumentOutOfRangeException(
            nameof(rewardType), rewardType, Format("Don't have RewatdImage with {0}", rewardType));

    public static SkipitParticle PlaySkipitUseParticle(SceneObject parent, int count = 1)
    {
        var particle = Services.Pools.TakeElement<SkipitParticle>(taken =>
        {
            taken.SceneObject.SetParent(parent, false);
            taken.SceneObject.MoveToLast();
            taken.SceneObject.ResetLocal();
        });
        particle.Init(count);
        return particle;
    }

    /// <summary>Arranges the group's children now instead of at the next layout pass.</summary>
    public static void ForceUpdateLayout(LayoutGroup layoutGroup) => layoutGroup.Rebuild();

    public static float GetScreenWidth() => ReferenceHeight / Screen.Height * Screen.Width;

    public static float GetScreenHeight() => ReferenceHeight;

    private static void UpdateLocalisatedValues()
    {
        Fill(ref _day, "TimeUI/Day");
        Fill(ref _hour, "TimeUI/Hour");
        Fill(ref _minute, "TimeUI/Minute");
        Fill(ref _second, "TimeUI/Second");
        Fill(ref _dayShorten, "TimeUI/DayShort");
        Fill(ref _hourShorten, "TimeUI/HourShort");
        Fill(ref _minuteShorten, "TimeUI/MinuteShort");
        Fill(ref _secondShorten, "TimeUI/SecondShort");

        // A key that the service cannot answer is asked again at the next call.
        static void Fill(ref string name, string key)
        {
            if (name.Length == 0 && Services.Localisation.TryGetLocalizedValue(key, out var text))
                name = text;
        }
    }

    private static long MinutesOfHour(long seconds) => seconds % SecondsPerHour / SecondsPerMinute;

    private static string Hundredths(int hundredths, string suffix) =>
        (hundredths / 100f).ToString(CultureInfo.InvariantCulture) + suffix;

    private static string TwoUnits(long first, TimeCode firstUnit, long second, TimeCode secondUnit) =>
        Format("{0}{1} {2}{3}", first, GetLocalisedTimeCode(firstUnit, true), second, GetLocalisedTimeCode(secondUnit, true));

    private static string Format(string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
