namespace Zorlan.UI;

/// <summary>Vibrates when the plain button on its object is clicked.</summary>
public class UIButtonHaptic : HapticUI
{
    protected override void OnCreated() => Require<Button>().Click += Haptic;
}
