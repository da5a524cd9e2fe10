namespace Zorlan.Engine;

/// <summary>A component that hears, after each physics step, of the contacts of the colliders on its object.</summary>
public interface IContactListener
{
    void OnContactBegan(Collider other, bool isTrigger);

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    void OnContactEnded(Collider other, bool isTrigger);
}
