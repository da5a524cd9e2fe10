/*
 * Shows one avatar as a cell that is available, locked or selected. Init binds it to an avatar and
 * decides what cannot change by selection, while UpdateVisual redraws the selection and the
 * notification mark and can be run again at any later selection. The original colours are captured
 * in OnCreated, before Init overwrites them.
 */
namespace Zorlan.UI;

/// <summary>One avatar that the player can choose, or the castle at which it unlocks.</summary>
public sealed class AvatarItemUI : Element
{
    internal Image _avatar = null!;
    internal Image _background = null!;

    /// <summary>Marks a newly unlocked avatar.</summary>
    internal SceneObject _notification = null!;

    internal SceneObject _selected = null!;
    internal Label _reachText = null!;
    internal ZButton _button = null!;
    internal Color _defaultSelectedColor;
    internal Color _inactiveAvatarColor;

    private Color _defaultAvatarColor;
    private Color _defaultBackgroundColor;
    private Color _selectedColor;
    private PlayerAvatarInfo _currentAvatar = null!;
    private bool _showNotification;
    /// <summary>
    /// The button has one handler, attached in OnCreated, that calls whatever action is stored
    /// here, so a repeated Init replaces the action and does not add a second one.
    /// </summary>
    private Action? _onClick;

    public PlayerAvatarInfo Avatar => _currentAvatar;

    public void Init(PlayerAvatarInfo avatar, Action? onClick)
    {
        bool isAvailable = AvatarsManager.IsAvatarAvailable(avatar);
        (_currentAvatar, _onClick, _selectedColor) = (avatar, onClick, _defaultSelectedColor);
        _avatar.Sprite = avatar.BigAvatarSprite;
        _avatar.Color = isAvailable ? _defaultAvatarColor : _inactiveAvatarColor;
        _reachText.SceneObject.SetActive(!isAvailable);
        // The text counts castles from one and UnlockBase from zero: a base of 2 reads as castle
        // 3.
        _reachText.Text = "InventoryUI/ReachCastleText".Localised().Format(avatar.UnlockVariant.UnlockBase + 1);
        _showNotification = avatar.IsAvailableAndNotShowed();
        _button.Interactable = isAvailable;
        UpdateVisual();
    }

    public bool IsSelected() => _currentAvatar.GetAvatarID() == AvatarsManager.GetCurrentUserAvatar().GetAvatarID();

    public void UpdateVisual()
    {
        bool isSelected = IsSelected();
        // Selecting the avatar clears the mark for good; deselecting it does not bring the mark
        // back before the next Init.
        _showNotification &= !isSelected;
        _selected.SetActive(isSelected);
        _background.Color = isSelected ? _selectedColor : _defaultBackgroundColor;
        _notification.SetActive(_showNotification);
    }

    /// <summary>
    /// Has to follow Init, which resets the colour to _defaultSelectedColor.
    /// </summary>
    public void SetSelectedColor(Color color)
    {
        _selectedColor = color;
        UpdateVisual();
    }

    /// <summary>A newly unlocked avatar counts as seen from now on.</summary>
    public void SetShowed()
    {
        // Avatars that are locked or already seen are skipped, which also spares a needless save.
        if (!_currentAvatar.IsAvailableAndNotShowed())
            return;

        var save = AvatarsManager.GetAvatarSave(_currentAvatar);
        save.Showed = save.PreviewShowed = true;
        Storages.Save<AvatarsStorage>();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (_defaultAvatarColor, _defaultBackgroundColor) = (_avatar.Color, _background.Color);
        _button.Click += () => _onClick?.Invoke();
    }
}
