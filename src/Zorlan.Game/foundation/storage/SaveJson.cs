using System.Collections;
using System.Diagnostics.CodeAnalysis;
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
    public static T Read<T>(string json) where T : class => Read<T>(json, out _);

    /// <param name="placesNamed">How many values had their place in the text spelled out for an error.</param>
    internal static T Read<T>(string json, out int placesNamed) where T : class
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var mapping = new Mapping(reader);
        try
        {
            if (!reader.Read())
                throw new JsonException("There is no record in the text.");
            var record = (T)mapping.Read(typeof(T), existing: null);
            if (reader.Read())
                throw new JsonException("There is more text after the record.");
            return record;
        }
        finally
        {
            placesNamed = mapping.PlacesNamed;
        }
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

    private static bool IsPresent(JToken token) => token.Type != JTokenType.Null;

    /// <summary>
    /// One reading, straight from the text. The only trees it builds are of the lists and records inside a record whose
    /// constructor takes keys of its own, since those keys may come last.
    /// </summary>
    /// <remarks>
    /// No value's place is worked out until a mismatch needs it: a tree finds a list item's index by searching its list, which,
    /// done for every value, made a long list's reading grow with the square of its length. The field lists last as long as the
    /// reading, so no type outlives the copy of the game that it belongs to.
    /// </remarks>
    private sealed class Mapping(JsonTextReader reader)
    {
        private readonly Dictionary<Type, Layout> _layouts = [];

        public int PlacesNamed { get; private set; }

        /// <summary>The value that starts at the reader's token, which is left on the value's last token.</summary>
        public object Read(Type type, object? existing)
        {
            var (isPlain, isList) = KindOf(type);
            switch (reader.TokenType)
            {
                case JsonToken.Integer or JsonToken.Float or JsonToken.String or JsonToken.Boolean or JsonToken.Bytes
                    or JsonToken.Date when isPlain:
                    return TryConvert(reader.Value!, type, out object? value) ? value : throw Mismatch(reader.Path, type);
                case JsonToken.StartArray when isList:
                    var list = (IList)Activator.CreateInstance(type)!;
                    while (Next() != JsonToken.EndArray)
                    {
                        if (reader.TokenType != JsonToken.Null)
                            list.Add(Read(type.GenericTypeArguments[0], existing: null));
                    }

                    return list;
                case JsonToken.StartObject when !isPlain && !isList:
                    Layout layout = LayoutOf(type);
                    if (existing is null && layout.Parameters.Length > 0)
                        return Constructed(type, layout);

                    object record = existing ?? Activator.CreateInstance(type)!;
                    while (Next() == JsonToken.PropertyName)
                    {
                        string key = (string)reader.Value!;
                        Next();
                        if (!layout.Fields.TryGetValue(key, out FieldInfo? field))
                            reader.Skip();
                        else if (reader.TokenType != JsonToken.Null)
                            field.SetValue(record, Read(field.FieldType, field.GetValue(record)));
                    }

                    return record;
                default:
                    throw Mismatch(reader.Path, type);
            }
        }

        private JsonToken Next()
        {
            do
            {
                if (!reader.Read())
                    throw new JsonException($"The text ends inside \"{reader.Path}\".");
            }
            while (reader.TokenType == JsonToken.Comment);

            return reader.TokenType;
        }

        /// <summary>
        /// A record whose constructor takes keys of its own, which may come after the others: the plain values are read as they
        /// come, and lists or records inside it are kept as small trees until the record is made.
        /// </summary>
        private object Constructed(Type type, Layout layout)
        {
            object?[] arguments = Array.ConvertAll(layout.Parameters, DefaultArgument);
            var values = new List<(FieldInfo Field, object Value)>();
            var trees = new List<(FieldInfo Field, JToken Token, string Place)>();
            while (Next() == JsonToken.PropertyName)
            {
                string key = (string)reader.Value!;
                Next();
                layout.Fields.TryGetValue(key, out FieldInfo? field);
                int parameter = Array.FindIndex(layout.Parameters,
                    candidate => string.Equals(candidate.Name, key, StringComparison.OrdinalIgnoreCase));
                if (reader.TokenType == JsonToken.Null || (field is null && parameter < 0))
                {
                    reader.Skip();
                }
                else if (reader.TokenType is JsonToken.StartObject or JsonToken.StartArray)
                {
                    var tree = new Tree(this, reader.Path);
                    var token = JToken.ReadFrom(reader);
                    if (parameter >= 0)
                        arguments[parameter] = tree.FromToken(token, layout.Parameters[parameter].ParameterType, existing: null);
                    if (field is not null)
                        trees.Add((field, token, tree.Start));
                }
                else
                {
                    if (parameter >= 0)
                        arguments[parameter] = Read(layout.Parameters[parameter].ParameterType, existing: null);
                    if (field is not null)
                        values.Add((field, Read(field.FieldType, existing: null)));
                }
            }

            object record = layout.Constructor!.Invoke(arguments);
            foreach (var (field, value) in values)
                field.SetValue(record, value);
            foreach (var (field, token, place) in trees)
                field.SetValue(record, new Tree(this, place).FromToken(token, field.FieldType, field.GetValue(record)));
            return record;
        }

        private static object? DefaultArgument(ParameterInfo parameter) => parameter.ParameterType == typeof(string) ? "" : null;

        private static (bool IsPlain, bool IsList) KindOf(Type type) =>
            (type.IsAssignableTo(typeof(IConvertible)), type.IsAssignableTo(typeof(IList)));

        private Layout LayoutOf(Type type)
        {
            if (!_layouts.TryGetValue(type, out Layout? layout))
            {
                ConstructorInfo? constructor = type.IsValueType
                    ? null
                    : type.GetConstructors().MinBy(candidate => candidate.GetParameters().Length);
                _layouts[type] = layout = new(
                    FieldsOf(type).ToDictionary(field => field.Name),
                    constructor,
                    constructor?.GetParameters() ?? []);
            }

            return layout;
        }

        private static bool TryConvert(object value, Type type, [NotNullWhen(true)] out object? converted)
        {
            try
            {
                converted = Convert.ChangeType(value, type.IsEnum ? typeof(int) : type, CultureInfo.InvariantCulture);
                if (type.IsEnum)
                    converted = Enum.ToObject(type, converted);
                return true;
            }
            catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
            {
                converted = null;
                return false;
            }
        }

        private JsonException Mismatch(string place, Type type)
        {
            PlacesNamed++;
            return new JsonException($"The value at \"{place}\" is no {type.Name}.");
        }

        /// <summary>The fields by name, in declaration order, and the constructor with the fewest parameters.</summary>
        private sealed record Layout(
            Dictionary<string, FieldInfo> Fields, ConstructorInfo? Constructor, ParameterInfo[] Parameters);

        /// <summary>The same mapping over a record read whole, whose places are named from where it starts.</summary>
        private readonly struct Tree(Mapping mapping, string start)
        {
            public string Start => start;

            public object FromToken(JToken token, Type type, object? existing)
            {
                var (isPlain, isList) = KindOf(type);
                return token switch
                {
                    JValue { Value: { } value } when isPlain && TryConvert(value, type, out object? converted) => converted,
                    JArray items when isList => ListOf(items, type),
                    JObject values when !isPlain && !isList => existing is null && mapping.LayoutOf(type).Parameters.Length > 0
                        ? Filled(Constructed(values, type, mapping.LayoutOf(type)), values)
                        : Filled(existing ?? Activator.CreateInstance(type)!, values),
                    _ => throw mapping.Mismatch(PlaceOf(token), type),
                };
            }

            /// <summary>
            /// A constructor's parameters come from the keys of their names, so that the defaults can depend on them.
            /// </summary>
            public object Constructed(JObject values, Type type, Layout layout)
            {
                var tree = this;
                return layout.Constructor!.Invoke(Array.ConvertAll(layout.Parameters, parameter =>
                    values.GetValue(parameter.Name!, StringComparison.OrdinalIgnoreCase) is { } token && IsPresent(token)
                        ? tree.FromToken(token, parameter.ParameterType, existing: null)
                        : DefaultArgument(parameter)));
            }

            public object Filled(object record, JObject values)
            {
                foreach (FieldInfo field in mapping.LayoutOf(record.GetType()).Fields.Values)
                {
                    if (values[field.Name] is { } token && IsPresent(token))
                        field.SetValue(record, FromToken(token, field.FieldType, field.GetValue(record)));
                }

                return record;
            }

            private IList ListOf(JArray items, Type type)
            {
                var list = (IList)Activator.CreateInstance(type)!;
                foreach (JToken item in items.Where(IsPresent))
                    list.Add(FromToken(item, type.GenericTypeArguments[0], existing: null));
                return list;
            }

            private string PlaceOf(JToken token) => token.Path is var path && path.Length == 0 ? start
                : start.Length == 0 || path[0] == '[' ? start + path
                : $"{start}.{path}";
        }
    }
}
