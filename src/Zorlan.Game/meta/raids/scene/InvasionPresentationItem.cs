/*
 * Shows one raid as the avatar that its seed gives. InvasionPresentationsContainer activates the
 * object, binds the raid with Init and later finds the raider through GetInvasionData.
 */
namespace Zorlan.Entities;

/// <summary>One raider, camped beside the castle.</summary>
public sealed class InvasionPresentationItem : Entity
{
    internal SpriteRenderer _avatarSprite = null!;
    internal ParticleEmitter? _explosionEffect;

    private InvasionsManager.InvasionData? _invasionData;
    private ClipPlayer? _animation;

    public InvasionsManager.InvasionData? GetInvasionData() => _invasionData;

    public void Init(InvasionsManager.InvasionData invasionData, bool animated)
    {
        _invasionData = invasionData;
        _avatarSprite.Sprite = AvatarsManager.GetAvatarBySeed(invasionData.InvaderAvatarSeed).AvatarSprite;
        // Without animation the clip player is not even looked up.
        if (animated)
            (_animation ??= Require<ClipPlayer>()).Play();
    }

    /// <summary>
    /// Only hides the object; the raid stays bound and its state is not touched.
    /// </summary>
    public void Revenged() => SceneObject.SetActive(false);

    /// <summary>For the item's own clip to call.</summary>
    public void PlayEffect() => _explosionEffect?.Play();
}
