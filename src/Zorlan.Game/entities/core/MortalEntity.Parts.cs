/*
 * Collects the parts attached to the entity when it is created, then passes its reset and its
 * death on to them.
 */
namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    public MortalEntityPart[] Parts { get; private set; } = [];

    [SubscribeToMainMethod]
    protected virtual void CreateParts() => InitPartsAt(this);

    [SubscribeToMainMethod]
    protected virtual void OnTakeFromPoolParts() => ExecuteOnParts(static part => part.OnReset());

    protected virtual void OnDiedParts() => ExecuteOnParts(static part => part.OnEntityDied());

    protected virtual void InitPartsAt(Entity root)
    {
        // Inactive parts are included, so a hidden piece also gets its host and hears the later
        // calls.
        Parts = [.. root.GetAllInChildren<MortalEntityPart>(includeInactive: true)];
        foreach (var part in Parts)
            part.Init(this);
    }

    protected virtual void ExecuteOnParts(Action<MortalEntityPart> action)
    {
        foreach (var part in Parts)
            action(part);
    }
}
