namespace Zorlan.Engine;

/// <summary>A shared way of drawing: the shading, the blending and the shader values.</summary>
public sealed class Material : Asset
{
    public Material(string name = "") => Name = name;

    /// <summary>Lit and opaque: what a renderer without a material uses.</summary>
    public static Material Default { get; } = new("Default");

    public PropertyBlock Properties { get; } = new();

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    /// <summary>Among see-through surfaces a higher order is drawn later, whatever the distances.</summary>
    public int Order { get; init; }

    public bool IsTwoSided { get; init; }

    public Color Color
    {
        get => GetColor(ShaderNames.BaseColor);
        set => SetColor(ShaderNames.BaseColor, value);
    }

    public Color ArmyColor
    {
        get => GetColor(ShaderNames.ArmyColor);
        set => SetColor(ShaderNames.ArmyColor, value);
    }

    public Color GlowColor
    {
        get => Properties.GetColor(ShaderNames.GlowColor);
        set => SetColor(ShaderNames.GlowColor, value);
    }

    public Color HorizonColor
    {
        get => GetColor(ShaderNames.HorizonColor);
        set => SetColor(ShaderNames.HorizonColor, value);
    }

    public Texture? Pattern
    {
        get => Properties.GetTexture(ShaderNames.Pattern);
        set => SetTexture(ShaderNames.Pattern, value);
    }

    public float PatternSize
    {
        get => Properties.GetFloat(ShaderNames.PatternSize, 1);
        set => SetFloat(ShaderNames.PatternSize, value);
    }

    /// <summary>An unlit tint on the ground: territory, a range circle.</summary>
    public static Material Decal(string name, Color color, int order = 0) =>
        new(name) { Shading = Shading.Unlit, Blending = Blending.Decal, Color = color, Order = order, IsTwoSided = true };

    public static Material Sky(string name, Color top, Color horizon) =>
        new(name) { Shading = Shading.Sky, Color = top, HorizonColor = horizon, IsTwoSided = true };

    public float GetFloat(string property) => Properties.GetFloat(property);

    /// <summary>A colour that was never set is white, which changes nothing.</summary>
    public Color GetColor(string property) => Properties.GetColor(property, Color.White);

    public void SetFloat(string property, float value) => Properties.SetFloat(property, value);

    public void SetColor(string property, Color value) => Properties.SetColor(property, value);

    public void SetTexture(string property, Texture? value) => Properties.SetTexture(property, value);

    public Material Copy()
    {
        var copy = new Material(Name) { Shading = Shading, Blending = Blending, Order = Order, IsTwoSided = IsTwoSided };
        copy.Properties.CopyFrom(Properties);
        return copy;
    }
}
