namespace Zorlan.UI;

/// <summary>Sounds when the pointer lets go of its object, which need not be a button.</summary>
public class UITriggerSound : UIClickSound
{
    protected override void OnCreated() => Require<PointerTrigger>().Up += _ => Play();
}
