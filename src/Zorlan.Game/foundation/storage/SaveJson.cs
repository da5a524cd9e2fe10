using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

/// <summary>
/// The save format: compact JSON of a record's public fields in declaration order, enumerations as numbers. A key that is
/// missing or null keeps its default, and an unknown key is ignored.
/// </summary>
public static class SaveJson
{
    static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new PublicFieldsOnly(),
        DateParseHandling = DateParseHandling.None,
    };

    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    public static T Read<T>(string json) where T : class =>
        JsonConvert.DeserializeObject<T>(json, Settings) ?? throw new JsonSerializationException("The text holds no record.");

    sealed class PublicFieldsOnly : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
            [.. objectType.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];

        protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new NeverNulled((FieldInfo)member);

        protected override JsonArrayContract CreateArrayContract(Type objectType)
        {
            JsonArrayContract contract = base.CreateArrayContract(objectType);
            contract.OnDeserializedCallbacks.Add((list, _) => DropNulls(list));
            return contract;
        }

        static void DropNulls(object collection)
        {
            while (collection is IList { IsFixedSize: false } list && list.IndexOf(null) is >= 0 and int index)
                list.RemoveAt(index);
        }
    }

    sealed class NeverNulled(FieldInfo field) : IValueProvider
    {
        public object? GetValue(object target) => field.GetValue(target);

        public void SetValue(object target, object? value)
        {
            if (value != null)
                field.SetValue(target, value);
        }
    }
}
