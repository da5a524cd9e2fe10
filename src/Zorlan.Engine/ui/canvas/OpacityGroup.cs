namespace Zorlan.Engine;

/// <summary>Fades a whole subtree and decides whether it can be touched. Opacity alone never stops a touch.</summary>
public sealed class OpacityGroup : UiComponent
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When false, touches pass through everything in the subtree.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>When false, the controls in the subtree swallow touches without acting on them.</summary>
    public bool Interactable { get; set; } = true;
}
