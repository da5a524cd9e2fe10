namespace Zorlan.Engine;

/// <summary>Marks run-time state: in a copy the field starts from its initial value instead of the original's.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
