namespace Zorlan.Entities;

/// <summary>The gradual, level turn that characters and turrets share.</summary>
public static class Turning
{
    public static void TurnToward(this SceneObject turned, Vector3 direction, float factor) =>
        turned.Forward = Vector3.Lerp(turned.Forward, direction.WithY(0), factor.Clamp01());
}
