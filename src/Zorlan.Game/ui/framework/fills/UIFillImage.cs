namespace Zorlan.UI;

/// <summary>Shows the value as an image's fill amount.</summary>
public class UIFillImage : UIFillBase
{
    internal Image? _image;

    /// <summary>The authored image, or else the one on the same object.</summary>
    public Image Image => _image ??= Get<Image>()!;

    public override float GetFillAmount() => Image.FillAmount;

    public override void UpdateFill01(float value01)
    {
        base.UpdateFill01(value01);
        UpdateImageFill(Oriented(value01));
    }

    protected virtual void UpdateImageFill(float value01) => Image.FillAmount = value01;
}
