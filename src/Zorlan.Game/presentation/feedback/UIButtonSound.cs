namespace Zorlan.UI;

/// <summary>Sounds when the plain button on its object is clicked.</summary>
public class UIButtonSound : UIClickSound
{
    protected override void OnCreated() => Require<Button>().Click += Play;
}
