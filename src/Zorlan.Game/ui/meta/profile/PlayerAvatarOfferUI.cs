/*
 * Adapts the avatar picker to an offer with a limited number of cells, its own selection colour
 * and a spacer that opens while the name field is being edited. Selecting the field and ending the
 * edit drive the spacer through SetEditMode.
 */
namespace Zorlan.UI;

/// <summary>The one-time invitation to set up a profile.</summary>
public sealed class PlayerAvatarOfferUI : PlayerAvatarUI
{
    private const float SpacerTime = 0.2f;

    internal Color _ovverideSelectColor;
    internal TextField _userNameInput = null!;
    internal int _maxCardsCount = 8;

    /// <summary>Lifts the popup clear of an on-screen keyboard while the name is edited.</summary>
    internal UiRect _mobileInputOffset = null!;

    internal ColumnLayout _containerLayout = null!;

    private Vector2 _defaultMobileInputSize;

    public override void CreateAvatars(int maxCount, bool animated)
    {
        // The requested count is ignored in favour of _maxCardsCount, because the base popup asks
        // for all avatars when shown.
        base.CreateAvatars(_maxCardsCount, animated);
        // Runs after the cells are created, since their Init sets the default colour.
        AvatarsList.GetItems().ForEach(cell => cell.SetSelectedColor(_ovverideSelectColor));
    }

    public void SetEditMode(bool mode, bool animated)
    {
        if (animated && IsActiveAndEnabled)
            this.TweenTo01(SpacerTime, value => OpenSpacer(mode ? value : 1 - value));
        else
            OpenSpacer(mode ? 1 : 0);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Remembers the full size before OpenSpacer first scales it.
        _defaultMobileInputSize = _mobileInputOffset.SizeDelta;
        _userNameInput.Selected += _ => SetEditMode(true, true);
        _userNameInput.EditEnded += _ => SetEditMode(false, true);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Closes the spacer at once, so that an edit cut short by disabling does not leave it
        // open.
        SetEditMode(false, false);
    }

    private void OpenSpacer(float share)
    {
        _mobileInputOffset.SizeDelta = _defaultMobileInputSize * share.Clamp01();
        // The column has to be laid out again for each new spacer size.
        UIHelper.ForceUpdateLayout(_containerLayout);
    }
}
