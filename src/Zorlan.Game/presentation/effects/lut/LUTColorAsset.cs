namespace Zorlan.LUT;

/// <summary>One row of a colour look-up texture: a colour for each element of the template.</summary>
public class LUTColorAsset : Asset
{
    public Color[] Values = [];
}
