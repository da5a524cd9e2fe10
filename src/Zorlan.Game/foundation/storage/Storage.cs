/// <summary>One save file. It is named after its class and read through <see cref="Storages"/>.</summary>
public abstract class Storage
{
    public string Name => GetType().Name;

    /// <summary>Replaces the held record by the one in the text. Throws when the text holds no such record.</summary>
    public abstract void FromJson(string json);

    public abstract string ToJson();
}

/// <summary>A save file whose content is the public fields of one record.</summary>
public abstract class Storage<TRecord> : Storage where TRecord : class, new()
{
    public TRecord Data = new();

    public override void FromJson(string json) => Data = SaveJson.Read<TRecord>(json);
    public override string ToJson() => SaveJson.Write(Data);
}
