namespace Zorlan.UI;

/// <summary>The game's button: a click with sound and vibration, press animations, and an optional click delay.</summary>
public class ZButton : Button, ITweenable
{
    private const string SoundSource = "UISource";

    public ButtonAnimationType AnimationType;
    public AnimationData PointerDown;
    public AnimationData PointerUp;
    public AnimationData PointerClick;

    /// <summary>Above 0, a click fires only after this much real time, and taps during the wait are ignored.</summary>
    public float ClickDelayInS;

    /// <summary>The click fires when the pointer goes down instead of when it is released.</summary>
    public bool OnPointerDownClick;

    public bool DisableFeedback;
    public FeedbackHapticTypes HapticType;
    public bool UseCustomSound;
    public AudioServiceData? CustomSound;

    private readonly Vector3 _defaultScale = Vector3.One;

    public enum ButtonAnimationType
    {
        None,
        Scale,
    }

    /// <summary>Whether a delayed click is pending.</summary>
    public bool Clicked { get; private set; }

    public UiRect RectTransform => UiRect;

    public Component? GetComponent(Type type) => SceneObject.Get(type);

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (OnPointerDownClick && CanInteract)
            Fire();
        else
            base.OnPointerDown(pointer);
        Animate(PointerDown);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Animate(PointerUp);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!CanInteract || OnPointerDownClick)
            return;

        if (ClickDelayInS <= 0)
        {
            Fire();
        }
        else if (!Clicked)
        {
            StartRoutine(DelayClick(pointer, ClickDelayInS));
            Clicked = true;
        }
    }

    protected virtual IEnumerator<Wait> DelayClick(PointerEvent eventData, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        Clicked = false;
        Fire();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SceneObject.LocalScale = _defaultScale;
    }

    protected override void OnDisabled()
    {
        Clicked = false;
        base.OnDisabled();
    }

    private void Fire()
    {
        PerformClick();
        Feedback();
        Animate(PointerClick);
    }

    private void Feedback()
    {
        if (DisableFeedback || !Interactable)
            return;

        Services.Feedback.Haptic(HapticType);
        if ((UseCustomSound ? CustomSound : Configs.Get<AudioConfig>().ButtonSounds) is { } sound)
            Services.Audio.PlaySourceOnce(SoundSource, sound);
    }

    private void Animate(AnimationData data)
    {
        if (data.AnimationTime > 0 && Interactable && AnimationType == ButtonAnimationType.Scale && IsActiveAndEnabled)
            this.TweenScale(Vector3.One * data.TargetValue, data.AnimationTime);
    }

    /// <summary>The scale that a pointer phase leads to, and in how long. A time of 0 means no animation.</summary>
    public readonly record struct AnimationData(float TargetValue, float AnimationTime);
}
