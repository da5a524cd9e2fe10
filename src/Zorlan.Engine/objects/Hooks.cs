namespace Zorlan.Engine;

/// <summary>The repeating hooks. A component is called only for those that its class overrides.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Frame = 1,
    AfterFrame = 2,
    PhysicsStep = 4,
}
