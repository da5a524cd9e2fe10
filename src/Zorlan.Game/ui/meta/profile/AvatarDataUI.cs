/*
 * Fills a player panel whose parts are mostly optional, so a layout without a flag, rating or army
 * simply skips them. SetAvatar hides the army and restores the background, so CreateCards and
 * SetBgCustomColor have to be called after it. MarkCardsAsEnemy works on the cards that
 * CreateCards has made.
 */
namespace Zorlan.UI;

/// <summary>One player or opponent: picture, flag and name, and where the layout has room, rating and army.</summary>
public class AvatarDataUI : BaseUI
{
    internal Image _avatar = null!;
    internal Image? _flag;
    internal Graphic? _background;
    internal Label? _name;
    internal Label? _rating;
    internal BaseUI? _winrateUp;
    internal SceneObject? _armyContainer;
    internal CardsList? _cardsList;

    /// <summary>Which boxes the army's cards show.</summary>
    internal bool _showName;

    internal bool _showLevel;

    /// <summary>
    /// The background's colour before the first custom one; null until SetBgCustomColor has run
    /// with a background present.
    /// </summary>
    private Color? _bgDefaultColor;

    public CardsList? GetUnitsList() => _cardsList;

    public void SetAvatar(AvatarInfo avatarInfo)
    {
        DisableArmyContainer();
        _avatar.Sprite = avatarInfo.AvatarSprite;
        _flag?.Sprite = avatarInfo.GetFlagSprite();
        // Without a flag sprite the image is switched off, not left blank.
        _flag?.SceneObject.SetActive(_flag.Sprite is not null);
        _name?.Text = avatarInfo.GetName();
        if (_bgDefaultColor is { } color)
            SetBgCustomColor(color);
    }

    public virtual void CreateCards(List<MortalEntityType> entitys)
    {
        _armyContainer?.SetActive(true);
        // Switching the container on is not enough if a parent is inactive; then no cards are made
        // and the old ones stay in the list.
        if (_cardsList is null || _armyContainer is not { ActiveInHierarchy: true })
            return;

        _cardsList.ClearItems();
        foreach (var unit in entitys)
        {
            var card = _cardsList.CreateCard(unit, null);
            card.SetClickable(false);
            if (_showName)
                card.EnableNameInfo();
            if (_showLevel)
                card.EnableLevelInfo();
        }
    }

    /// <summary>Gives the army's cards the opponent's pictures and levels.</summary>
    public void MarkCardsAsEnemy()
    {
        foreach (var card in _cardsList?.GetItems() ?? [])
        {
            card.SetEnemy();
            card.EnableLevelInfo();
        }
    }

    /// <summary>For the battle screens' variants, which know whom they show.</summary>
    public virtual void UpdateBattleInfo()
    {
    }

    public void DisableArmyContainer() => _armyContainer?.SetActive(false);

    public void SetBgCustomColor(Color color)
    {
        // Assigned once only, so a second custom colour does not replace the remembered default,
        // and SetAvatar can restore it through this same method.
        _bgDefaultColor ??= _background?.Color;
        _background?.Color = color;
    }

    public void SetRating(int score) => _rating?.Text = $"{score}";

    public void SetWinrateArrow(bool active) => _winrateUp?.SetActive(active);
}
