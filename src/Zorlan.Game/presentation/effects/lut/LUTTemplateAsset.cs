namespace Zorlan.LUT;

/// <summary>Names the columns of a colour look-up texture.</summary>
public class LUTTemplateAsset : Asset
{
    public List<LUTTemplateElement> Elements = [];
}

public record LUTTemplateElement(string Name, byte Value);
