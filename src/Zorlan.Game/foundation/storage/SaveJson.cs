using System.Collections;
using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>
/// The save format: compact JSON of a record's public fields in declaration order, enumerations as numbers. A key that is
/// missing or null keeps its default, and an unknown key is ignored.
/// </summary>
/// <remarks>
/// The fields are mapped here and not by the library's serialiser, whose process-wide caches would keep every copy of the game
/// that a test has loaded in memory.
/// </remarks>
public static class SaveJson
{
    public static string Write(object record) => ToToken(record).ToString(Formatting.None);

    /// <exception cref="JsonException">The text holds no such record.</exception>
    public static T Read<T>(string json) where T : class
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        JToken root = JToken.ReadFrom(reader);
        if (reader.Read())
            throw new JsonException("There is more text after the record.");

        return (T)FromToken(root, typeof(T), existing: null);
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);

    private static JToken ToToken(object? value) => value switch
    {
        null => JValue.CreateNull(),
        Enum number => new JValue(Convert.ToInt64(number)),
        IConvertible => new JValue(value),
        IList items => new JArray(items.Cast<object?>().Select(ToToken)),
        _ => new JObject(FieldsOf(value.GetType()).Select(field => new JProperty(field.Name, ToToken(field.GetValue(value))))),
    };

    private static object FromToken(JToken token, Type type, object? existing)
    {
        bool isPlain = type.IsAssignableTo(typeof(IConvertible)), isList = type.IsAssignableTo(typeof(IList));
        return token switch
        {
            JValue { Value: { } value } when isPlain => Converted(value, type, token.Path),
            JArray items when isList => ListOf(items, type),
            JObject values when !isPlain && !isList => Filled(existing ?? Constructed(values, type), values),
            _ => throw Mismatch(token.Path, type),
        };
    }

    private static object Converted(object value, Type type, string path)
    {
        try
        {
            object converted = Convert.ChangeType(value, type.IsEnum ? typeof(int) : type, CultureInfo.InvariantCulture);
            return type.IsEnum ? Enum.ToObject(type, converted) : converted;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            throw Mismatch(path, type);
        }
    }

    private static IList ListOf(JArray items, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (JToken item in items.Where(IsPresent))
            list.Add(FromToken(item, type.GenericTypeArguments[0], existing: null));
        return list;
    }

    /// <summary>A constructor's parameters come from the keys of their names, so that the defaults can depend on them.</summary>
    private static object Constructed(JObject values, Type type)
    {
        if (type.IsValueType)
            return Activator.CreateInstance(type)!;

        ConstructorInfo constructor = type.GetConstructors().MinBy(candidate => candidate.GetParameters().Length)!;
        return constructor.Invoke(Array.ConvertAll(constructor.GetParameters(), parameter =>
            values.GetValue(parameter.Name!, StringComparison.OrdinalIgnoreCase) is { } token && IsPresent(token)
                ? FromToken(token, parameter.ParameterType, existing: null)
                : parameter.ParameterType == typeof(string) ? "" : null));
    }

    private static object Filled(object record, JObject values)
    {
        foreach (FieldInfo field in FieldsOf(record.GetType()))
        {
            if (values[field.Name] is { } token && IsPresent(token))
                field.SetValue(record, FromToken(token, field.FieldType, field.GetValue(record)));
        }

        return record;
    }

    private static bool IsPresent(JToken token) => token.Type != JTokenType.Null;

    private static JsonException Mismatch(string path, Type type) => new($"The value at \"{path}\" is no {type.Name}.");
}
