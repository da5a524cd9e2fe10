/*
 * Holds the unit that a card shows and takes the card through its life in the pool. OnCreated
 * records the authored energy scale and button animation; OnTakeFromPool clears the previous use
 * and shows the empty card; Init then loads the player's stats and picture, and SetEnemy may
 * follow to switch sides. OnReturnedToPool drops the click actions. The look and box methods read
 * the type, stats, images and side kept here, so a card's user calls Init before them.
 */
namespace Zorlan.UI;

/// <summary>The pooled card of one unit kind, wherever the game shows one.</summary>
public partial class UnitCard : Element
{
    internal ZButton _button = null!;
    internal UiRect _content = null!;
    internal SceneObject _emptyCard = null!;
    internal Image _avatarImage = null!;
    internal SceneObject _holderAvatar = null!;
    internal SceneObject _selectedGo = null!;

    /// <summary>An outline whose fill amount the card's user sets to show progress.</summary>
    internal Image _fillOutline = null!;

    protected MortalEntityType _entityType;
    protected MortalEntityStats _entityStats;
    protected UIConfig.CardImage _myImages;
    protected bool _isEnemy;

    private bool _checkEnergy;
    private bool _isSelected;
    private Vector3 _energyStartScale = Vector3.One;
    private ZButton.ButtonAnimationType _defaultAnimationType;

    public MortalEntityStats EntityStats => _entityStats;

    public ZButton Button => _button;

    public UiRect RectTransform => SceneObject.UiRect!;

    public MortalEntityType GetEntityType() => _entityType;

    /// <summary>Shows the unit. A click action joins the earlier ones until the card is back in its pool.</summary>
    public virtual void Init(MortalEntityType entityType, Action<UnitCard>? onClick = null, bool checkEnergy = false)
    {
        _checkEnergy = checkEnergy;
        _entityType = entityType;
        _entityStats = StatsManager.GetStats(entityType, ArmyType.Player);
        _myImages = Configs.Get<UIConfig>().GetCardData(entityType);
        _avatarImage.Sprite = _myImages.GetSpriteByTier(ArmyType.Player);
        ShowUnit(true);
        // Undoes any scaling left on the energy box, which OnTakeFromPool does not reset.
        _energyContainer.LocalScale = _energyStartScale;
        // Passing null leaves both the earlier click actions and the current clickability as they
        // are.
        if (onClick is not null)
        {
            SetClickable(true);
            _button.Click += () => onClick(this);
        }

        SetIsPointerDownClick(false);
        _fillOutline.FillAmount = 0;
        // Needs the type and stats set above, because it ends in SetRarity, which replaces the
        // player's tier picture with the one for the current rarity.
        SetNativeColor();
        DisableContainers();
    }

    /// <summary>
    /// Falls back to Init's defaults: the energy check goes off and the boxes are hidden, while
    /// click actions already added stay.
    /// </summary>
    public virtual void Reinit() => Init(_entityType);

    /// <summary>
    /// Comes after Init, which loads the player's stats and picture. EnableEnergyInfo and
    /// EnableLevelInfo read the flag, so they come after this call.
    /// </summary>
    public void SetEnemy()
    {
        _isEnemy = true;
        _entityStats = StatsManager.GetStats(_entityType, ArmyType.Enemy);
        SetEnemyColor();
    }

    public virtual void SetSelected(bool selected)
    {
        _isSelected = selected;
        _selectedGo.SetActive(selected);
    }

    public void SetClickable(bool clickable) => _button.Interactable = clickable;

    public void SetIsPointerDownClick(bool pointerDownClick) => _button.OnPointerDownClick = pointerDownClick;

    public void DisableDefaultAnimation() => _button.AnimationType = ZButton.ButtonAnimationType.None;

    public void EnableDefaultAnimation() => _button.AnimationType = _defaultAnimationType;

    protected override void OnCreated()
    {
        base.OnCreated();
        this.GetData().UpdateType = UpdateType.Unscaled;
        _animator = Get<Animator>();
        SetNativeColor();
        _energyStartScale = _energyContainer.LocalScale;
        // Kept so that EnableDefaultAnimation can bring back the authored type after
        // DisableDefaultAnimation has set None.
        _defaultAnimationType = _button.AnimationType;
        _deckSelected.SetActive(false);
    }

    protected override void OnTakeFromPool()
    {
        base.OnTakeFromPool();
        _isEnemy = false;
        // None holds OnFrame back until Init, since _checkEnergy still has the value of the last
        // use.
        _entityType = MortalEntityType.None;
        _energyContainer.SetActive(false);
        _deckSelected.SetActive(false);
        _fillOutline.FillAmount = 0;
        ShowUnit(false);
        ShowShortfall(0);
        SetClickable(true);
        SetSelected(false);
        EnableDefaultAnimation();
        StopAllAnimation();

        // A card that went back to its pool selected or shaking would stay raised or askew in its next row.
        _button.SceneObject.ResetLocal();
        _content.SceneObject.ResetLocal();
    }

    protected override void OnReturnedToPool()
    {
        base.OnReturnedToPool();
        // Init adds a listener for each action, so without this the last user's actions would also
        // fire in the next use.
        _button.RemoveClickListeners();
    }

    private void ShowUnit(bool show)
    {
        _holderAvatar.SetActive(show);
        _emptyCard.SetActive(!show);
    }
}
