namespace Zorlan.Localisation;

/// <summary>Puts a localised text into the label on its object, alone or as {0} of a format.</summary>
public sealed class LocalizationObject : Component
{
    [LocalisationId] public string Id = "";

    /// <summary>With a template, nothing is shown until the owner calls <see cref="SetValue"/>.</summary>
    internal string _textTemplate = "";

    private string _defaultText = "";

    public Label? TextElement => Get<Label>();

    /// <summary>The values are {1} onwards of the format. False when the object has no label.</summary>
    public bool TryLocalize(string? format, params object?[] values)
    {
        if (TextElement is not { } label)
            return false;

        string text = Services.Localisation.TryGetLocalizedValue(Id, out string localized) ? localized : _defaultText;
        label.Text = string.IsNullOrEmpty(format) ? text : format.Format([text, .. values]);
        return true;
    }

    public void SetFormatValue(string format, params object?[] values) => TryLocalize(format, values);
    public void SetValue(params object?[] values) => TryLocalize(_textTemplate, values);

    protected override void OnCreated() => _defaultText = TextElement?.Text ?? "";

    protected override void OnEnabled()
    {
        if (_textTemplate.Length == 0 && !TryLocalize(null))
            Debug.LogError("Dont have object for localize (" + SceneObject.Name + ")");
    }
}
