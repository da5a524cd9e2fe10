namespace Zorlan.Engine;

/// <summary>Lights the world while it is enabled. Of several, the one enabled last holds.</summary>
public sealed class SceneLighting : Component
{
    public Lighting Lighting { get; set; } = Lighting.Day;

    protected override void OnEnabled() => RenderSystem.Current.Lights.Add(this);

    protected override void OnDisabled() => RenderSystem.Current.Lights.Remove(this);
}
