namespace Zorlan.Engine;

/// <summary>Lets the subtree of the <see cref="SubCanvas"/> on the same object take touches.</summary>
public sealed class HitTester : UiComponent;
