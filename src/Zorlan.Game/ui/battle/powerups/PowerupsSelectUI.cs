/*
 * Opens with one card per available powerup and ends in one of two ways. A click outside starts
 * the battle at once, while a taken card plays its effect, enables the powerup and only then
 * starts the battle. The hand and the pre-game screen are faded out meanwhile, and both ways bring
 * them back. _cardTaken shuts out the other way, and further cards, as soon as one is chosen.
 */
namespace Zorlan.UI;

/// <summary>Offers the powerups before a battle, and starts the battle with or without one.</summary>
public class PowerupsSelectUI : PopupUI
{
    public const string RunTrigger = "Run";

    private const float EffectSeconds = 2;
    private const float ClosingSeconds = 1;
    private const float FadeBackSeconds = 0.5f;

    internal SceneObject _opponentAvatarContainer = null!;
    internal OpponentAvatarDataUI _opponentAvatar = null!;
    internal Animator _opponentAnimation = null!;
    internal PowerupsList _powerupsList = null!;
    internal SceneObject _screenContainer = null!;
    internal UiRect _effectsContainer = null!;
    internal SceneObject _noThanksText = null!;
    internal SceneObject[] _titleHeaders = [];
    internal float _allowCloseAfterS = 1;

    private float _showedTime;
    private bool _isTutorial;
    private bool _cardTaken;

    /// <summary>On the level that introduces powerups the player must take one, and it is free.</summary>
    public static bool IsIntroduction => Services.Game.Level <= Configs.Get<MetaConfig>().PowerupUnlockDatas[0].UnlockLevel;

    /// <summary>
    /// Looked up at each use, so no panel is held between one battle and the next.
    /// </summary>
    private static PanelUI[] OtherUI => [Services.UI.GetPart<HandCardsUI>(), Services.UI.GetScreen<PreGameUI>()];

    public void OnClickOutside()
    {
        // For the first second after opening a click outside does nothing, so a stray tap cannot
        // throw the offer away. In the introduction, or once a card is taken, it never closes the
        // popup.
        if (!_isTutorial && !_cardTaken && Time.RealNow - _showedTime >= _allowCloseAfterS)
            StartWithoutPowerup();
    }

    public void StartWithoutPowerup()
    {
        ShowOtherUI();
        Hide(false);
        Services.Game.StartGame();
    }

    protected override void OnShowAnimationStarted()
    {
        base.OnShowAnimationStarted();
        (_showedTime, _cardTaken, _isTutorial) = (Time.RealNow, false, IsIntroduction);
        // The last taken card switched this container off, so each show has to switch it on again.
        _screenContainer.SetActive(true);
        _noThanksText.SetActive(!_isTutorial);
        var title = Dice.Cosmetic.Range(0, _titleHeaders.Length);
        // Goes through all the headers, so that the title from the last show is switched off as
        // the new one comes on.
        foreach (var (i, header) in _titleHeaders.Index())
            header.SetActive(i == title);
        CreateSamples();
        HideOtherUI();

        // The last choice hid it, and a hidden widget makes no cards.
        _opponentAvatarContainer.SetActive(true);
        _opponentAvatar.UpdateBattleInfo();
        _opponentAvatar.UpdateWinrate();
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        // A card can be taken while the show animation still runs. The opponent's container is
        // hidden by then, and the tutorial would point at cards that are gone.
        if (_cardTaken)
            return;
        _opponentAnimation.SetTrigger(RunTrigger);
        Services.Tutorial.CallTutorial<PowerUpTutorial>();
        GameEvents.OnPopupPowerupsShowed.Invoke();
    }

    protected virtual void OnCardClicked(PowerupCard powerupCard, InventoryManager.ItemFlowReason itemFlowReason)
    {
        // The effect runs for seconds before the battle starts; a second card in that time would
        // enable another powerup and start the game twice.
        if (_cardTaken)
            return;
        _cardTaken = true;
        StartRoutine(ShowEffectAndStartGame(powerupCard, itemFlowReason));
        GameEvents.OnPowerupCardSelected.Invoke(powerupCard);
    }

    /// <summary>
    /// Zero seconds hides the panels at once, while they take half a second to fade back.
    /// </summary>
    private static void HideOtherUI() => Array.ForEach(OtherUI, panel => panel.AnimatePanelAlphaToZero(0));

    private static void ShowOtherUI() => Array.ForEach(OtherUI, panel => panel.AnimatePanelAlphaToOne(FadeBackSeconds));

    private void CreateSamples()
    {
        foreach (var powerup in PowerupsManager.GetAvailablePowerups())
            _powerupsList.CreateCard(powerup, OnCardClicked);
    }

    private IEnumerator<Wait> ShowEffectAndStartGame(PowerupCard powerupCard, InventoryManager.ItemFlowReason itemFlowReason)
    {
        var powerup = PowerupsManager.Get(powerupCard.Powerup, ArmyType.Player);
        _opponentAvatarContainer.SetActive(false);
        _screenContainer.SetActive(false);
        var effect = powerup.BaseParameters.Data.Presentation.Instantiate(_effectsContainer.SceneObject);
        yield return Wait.Seconds(EffectSeconds);

        // Enabled before StartGame, so that the powerup is already active when the battle begins.
        powerup.Enable(itemFlowReason);
        GameEvents.OnPowerupActivated.Invoke(powerupCard);
        Services.Game.StartGame();
        ShowOtherUI();
        // The battle is already running during this second. The popup stays only so that the
        // effect can finish, about 3 seconds after the pick.
        yield return Wait.Seconds(ClosingSeconds);

        // The effect hangs in the popup's own container and would still be there at the next show.
        effect.Destroy();
        Hide(false);
    }
}
