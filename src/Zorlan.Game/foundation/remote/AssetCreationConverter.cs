using Newtonsoft.Json;

namespace Zorlan.Remote;

/// <summary>Reads an asset of remote data into a new asset of the class asked for, or into the one already in place.</summary>
public sealed class AssetCreationConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType.IsSubclassOf(typeof(Asset)) && !objectType.IsAbstract;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        object asset = existingValue ?? Activator.CreateInstance(objectType)!;
        serializer.Populate(reader, asset);
        return asset;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Assets are written by the default contract.");
}
