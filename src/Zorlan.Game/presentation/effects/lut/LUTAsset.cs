namespace Zorlan.LUT;

/// <summary>A colour look-up texture, with what it was made from.</summary>
public class LUTAsset : Asset
{
    public LUTTemplateAsset Template = null!;
    public List<LUTColorAsset> Colors = [];
    public Texture LUT = null!;
}
