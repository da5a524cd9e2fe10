using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Zorlan.Remote;

public static class RemoteConfigsUtil
{
    /// <summary>
    /// How remote data is written: assets made of their own class, vectors as short texts, enumerations by name.
    /// </summary>
    public static JsonSerializerSettings JsonSettings => field ??= new()
    {
        ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
        Converters =
        {
            new AssetCreationConverter(), new Vector2Converter(), new Vector3Converter(), new Vector2IntConverter(),
            new Vector3IntConverter(), new StringEnumConverter(),
        },
    };

    public static void RemoteLog(string text) => Debug.Log("<b><color=#00FFFF>Remote:</color></b> " + text);
    public static void RemoteLogWarning(string text) => Debug.Log("<b><color=#FF9900>Remote:</color></b> " + text);
}
