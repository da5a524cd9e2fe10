namespace Zorlan.LUT;

/// <summary>Binds a colour look-up texture to one renderer, leaving its shared material alone.</summary>
public class LUTRenderer : Component
{
    public LUTAsset? Asset;
    internal Renderer? _renderer;
    internal string _property = "";

    protected override void OnFrame()
    {
        if (_renderer is not null && Asset is not null)
            (_renderer.Properties ??= new PropertyBlock()).SetTexture(_property, Asset.LUT);
    }
}
