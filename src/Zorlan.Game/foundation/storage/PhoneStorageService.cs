public interface IPhoneStorage
{
    bool IsDiskFull { get; }
}

/// <summary>Never reports a full disk: the game does not warn ahead, and a failed write is handled where it happens.</summary>
public sealed class PhoneStorageService : Component, IPhoneStorage
{
    public static IPhoneStorage Instance { get; private set; } = null!;

    public bool IsDiskFull => false;

    protected override void OnCreated() => Instance = this;
}
