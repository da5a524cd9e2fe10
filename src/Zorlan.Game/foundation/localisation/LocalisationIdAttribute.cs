namespace Zorlan.Localisation;

/// <summary>Marks a text field that holds a localisation id. The content check looks each one up in the table.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalisationIdAttribute : Attribute;
