namespace Zorlan.Attributes;

/// <summary>
/// Makes a method of an <see cref="EntityPartial"/> run in the phase that its name begins with. Overrides inherit it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SubscribeToMainMethodAttribute : Attribute;
