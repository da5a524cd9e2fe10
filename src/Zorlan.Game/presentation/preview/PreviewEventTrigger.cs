namespace Zorlan.Preview;

/// <summary>The area of the interface over which a drag turns the model.</summary>
public class PreviewEventTrigger : PointerTrigger
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        PreviewManager.Utils.SetInput(true);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        PreviewManager.Utils.SetInput(false);
    }
}
