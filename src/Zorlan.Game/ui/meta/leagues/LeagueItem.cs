/*
 * Draws one league row from its index in the configured array, where 0 is the top. OnCreated
 * records the layout's positions, scales and height, and Init works from those records, so a row
 * can be initialised again after an animation has moved its parts. Between two calls of Init, the
 * league popup animates the row through SetProgress and SetSpotlight.
 */
namespace Zorlan.UI;

/// <summary>One rung of the ladder of leagues. The rungs narrow towards the top, like a pyramid.</summary>
public sealed class LeagueItem : UIElement
{
    /// <summary>The ladder's rail is lit up to the middle of the player's own row.</summary>
    public const float UserProgress = 0.5f;

    private const float QuietImageScale = 0.75f;
    private const float TopWidth = 150;
    private const float WidthRange = 850;
    private const float TopRailShare = 0.7f;

    internal Image _leagueImage = null!;
    internal Label _leagueNameText = null!;
    internal Label _leagueParticipantsText = null!;
    internal UiRect _youContainer = null!;
    internal Image _youIcon = null!;
    internal UiRect _backgroundGo = null!;
    internal Image _glowProgress = null!;
    internal UiRect _glowContainer = null!;
    internal UiRect _glowBarContainer = null!;
    internal ParticleEmitter _activeLeagueParticle = null!;
    internal Sprite _lockedIcon = null!;
    internal Color _lockedColor;

    private Vector2 _youContainerStartPosition;
    private Vector3 _glowContainerStartScale;
    private Vector3 _leagueImageStartScale;
    private float _backgroundGoStartHeight;
    private LeaderboardConfig.League _league = null!;

    public void Init(LeaderboardConfig.League league, bool isUser)
    {
        _league = league;
        var leagues = LeaderboardManager.LeaderboardConfig.Leagues;
        int index = Array.IndexOf(leagues, league);
        // A smaller index is a higher league: a player at index 2 has passed 3 and 4, but neither
        // 1 nor 2 itself.
        bool isPassed = Array.IndexOf(leagues, LeaderboardManager.GetUserLeague()) < index;

        (_leagueImage.Sprite, _leagueNameText.Color) =
            isPassed || isUser ? (league.Icon, league.TextColor) : (_lockedIcon, _lockedColor);
        // An empty or missing translation falls back to the league's plain name.
        _leagueNameText.Text = league.NameId.Localised() is { Length: > 0 } name ? name : league.Name;
        _leagueParticipantsText.Text = league.VisualUsersCount;

        _youContainer.SceneObject.SetActive(isUser);
        // Restores what the climb changes: the marker's position here, and the glow's scale below.
        _youContainer.AnchoredPosition = _youContainerStartPosition;
        _youIcon.Sprite = AvatarsManager.GetCurrentUserAvatar().AvatarSprite;
        _glowContainer.SceneObject.SetActive(isUser);
        _glowContainer.SceneObject.LocalScale = _glowContainerStartScale;
        SetLeagueImageScale(isUser ? 1 : QuietImageScale);
        SetProgress(isUser ? UserProgress : isPassed ? 1 : 0);

        // With five leagues, index 0 is 150 wide and index 4 is 150 + 850 * 0.8 = 830. A league
        // missing from the array has index -1, which the clamp turns into the top width.
        SetBgWidth(TopWidth + WidthRange * ((float)index / leagues.Length).Clamp01());
        _glowBarContainer.SetSize(Axis.Vertical, _backgroundGoStartHeight * (index == 0 ? TopRailShare : 1));
    }

    public void SetLeagueImageScale(float scale) => _leagueImage.SceneObject.LocalScale = _leagueImageStartScale * scale;

    public void SetProgress(float progress) => _glowProgress.FillAmount = progress;

    public void SetBgWidth(float width) => _backgroundGo.SetSize(Axis.Horizontal, width);

    /// <summary>Spreads the glow and enlarges the medal, from 0 for any league to 1 for the player's own.</summary>
    public void SetSpotlight(float share)
    {
        // This scale is absolute, unlike the medal's, which multiplies the layout's own. At share
        // 0.5 the glow has an X scale of 0.5 and the medal 0.875 of its layout size.
        _glowContainer.SceneObject.LocalScale = new Vector3(share, 1, 1);
        SetLeagueImageScale(Maths.Lerp(QuietImageScale, 1, share));
    }

    public LeaderboardConfig.League GetLeague() => _league;

    public UiRect GetYouContainer() => _youContainer;

    public UiRect GetGlowContainer() => _glowContainer;

    public void PlayActiveLeagueParticle() => _activeLeagueParticle.Play();

    protected override void OnCreated()
    {
        base.OnCreated();
        // These have to be read before the first Init, which overwrites the same properties; an
        // unread scale would be zero and the medal would vanish.
        _youContainerStartPosition = _youContainer.AnchoredPosition;
        _glowContainerStartScale = _glowContainer.SceneObject.LocalScale;
        _leagueImageStartScale = _leagueImage.SceneObject.LocalScale;
        _backgroundGoStartHeight = _backgroundGo.Height;
    }
}
