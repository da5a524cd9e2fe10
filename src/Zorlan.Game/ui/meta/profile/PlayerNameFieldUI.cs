namespace Zorlan.UI;

/// <summary>The field for the player's name. A name is saved when the edit ends, unless it is too short.</summary>
public sealed class PlayerNameFieldUI : BaseUI
{
    internal TextField _inputField = null!;

    private static AvatarsConfig Config => Configs.Get<AvatarsConfig>();

    public void UpdateInputField() => _inputField.Text = AvatarsManager.GetCurrentUserAvatar().GetName();

    protected override void OnCreated()
    {
        base.OnCreated();
        _inputField.CharacterLimit = Config.MaxUserNameLenght;
        _inputField.EditEnded += Save;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateInputField();
    }

    private static void Save(string text)
    {
        // Blanks alone would show as no name at all.
        string name = text.Trim();
        if (name.Length >= Config.MinUserNameLenght)
            AvatarsManager.SaveUserName(name);
    }
}
