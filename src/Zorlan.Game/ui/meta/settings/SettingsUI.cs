/*
 * Lets the player switch sound, music and haptics, and leads to support and the social page.
 * OnCreated binds the controls, and OnShowed copies the saved values into the switches. A switch
 * calls its On or Off method, which passes the state to a Set method that writes it to
 * GameStorage, saves it and informs the audio or feedback service. The close button and the
 * backdrop both go through Close.
 */
namespace Zorlan.UI;

/// <summary>The switches for sound, music and haptics, each saved and applied at once.</summary>
public sealed class SettingsUI : PopupUI
{
    /// <summary>
    /// Invoked just before the popup hides, and only on the way through Close; calling Hide
    /// directly does not raise it.
    /// </summary>
    public Action? OnClose;

    internal Switch _musicToggle = null!;
    internal Switch _soundToggle = null!;
    internal Switch _hapticToggle = null!;
    internal Button _withdrawConcentButton = null!;
    internal Button _supportButton = null!;
    internal Button _closeButton = null!;
    internal Button _followUsButton = null!;
    internal PointerTrigger _backTrigger = null!;
    internal Label _versionText = null!;
    internal bool _withdrawConcentButtonActive;

    private static GameStorageData Save => Storages.Get<GameStorage>().Data;

    public void SoundOn() => SetSoundActive(true);

    public void SoundOff() => SetSoundActive(false);

    public void MusicOn() => SetMusicActive(true);

    public void MusicOff() => SetMusicActive(false);

    public void HapticOn() => SetHapticActive(true);

    public void HapticOff() => SetHapticActive(false);

    public void SetSoundActive(bool state)
    {
        Save.SoundEnabled = state;
        Storages.Save<GameStorage>();
        // The service takes the opposite sense, so sound on means Mute is false.
        Services.Audio.Mute = !state;
    }

    public void SetMusicActive(bool state)
    {
        Save.MusicEnabled = state;
        Storages.Save<GameStorage>();
        // The new state is not passed along here, unlike for sound and haptics, so keep this call
        // after the write to Save.
        Services.Audio.UpdateMainMusicState();
    }

    public void SetHapticActive(bool state)
    {
        Save.HapticEnabled = state;
        Storages.Save<GameStorage>();
        Services.Feedback.Enabled = state;
    }

    /// <summary>
    /// Runs on OnInit and again whenever the popup is shown, so a flag changed in between takes
    /// effect at the next showing.
    /// </summary>
    public void UpdateOtherButtons() => _withdrawConcentButton.SceneObject.SetActive(_withdrawConcentButtonActive);

    protected override void OnCreated()
    {
        base.OnCreated();
        ServicesEvents.OnInit += UpdateOtherButtons;
        _backTrigger.Down += _ => Close();
        _closeButton.Click += Close;
        _followUsButton.Click += () => Platform.Get<ILinks>().OpenSocialPage();
        _supportButton.Click += () => Platform.Get<IPublisher>().OpenSupport();
        _withdrawConcentButton.Click += () => Debug.Log("rewoke withdraw Concent");
        Bind(_soundToggle, SoundOn, SoundOff);
        Bind(_musicToggle, MusicOn, MusicOff);
        Bind(_hapticToggle, HapticOn, HapticOff);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        (_soundToggle.On, _hapticToggle.On, _musicToggle.On) = (Save.SoundEnabled, Save.HapticEnabled, Save.MusicEnabled);
        Services.Feedback.Haptic(FeedbackHapticTypes.Soft);
        _versionText.Text = "v{0}.{1}".Format(Platform.Get<IApplicationFacts>().Version, Services.Remote.RemoteConfigVersion);
        UpdateOtherButtons();
    }

    private static void Bind(Switch toggle, Action on, Action off)
    {
        // Handlers are only added, so binding the same switch twice would save and apply each
        // change twice.
        toggle.SwitchedOn += on;
        toggle.SwitchedOff += off;
    }

    private void Close()
    {
        Services.Feedback.Haptic(FeedbackHapticTypes.Soft);
        StartRoutine(CloseCoroutine());
    }

    /// <summary>The popup stays for the frame of the press, which would otherwise reach the battlefield beneath it.</summary>
    private IEnumerator<Wait> CloseCoroutine()
    {
        yield return Wait.Frame;
        OnClose?.Invoke();
        Hide(false);
    }
}
