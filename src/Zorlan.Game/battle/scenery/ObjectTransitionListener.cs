namespace Zorlan.Entities;

/// <summary>Scenery that stays out of place while its guards live, and glides into place when the last one is killed.</summary>
public class ObjectTransitionListener : EntityListenerBase
{
    /// <summary>Gives the navigation surfaces time to follow the object before units ask for new paths.</summary>
    private const float PathUpdateDelay = 0.15f;

    internal Vector3 _hiddedOffset;
    internal float _transitionTime = 1;

    private Vector3 _defaultPosition;

    public void StartTransition(bool hide, bool force)
    {
        var outOfPlace = _defaultPosition + _hiddedOffset;
        var (from, to) = hide ? (_defaultPosition, outOfPlace) : (outOfPlace, _defaultPosition);
        this.TweenSequence(
            this.TweenTo01(force ? 0 : _transitionTime, t => SceneObject.Position = Vector3.Lerp(from, to, t.Clamp01()))
                .SetEase(Ease.InOutQuad),
            this.TweenDelay(PathUpdateDelay),
            this.TweenCallback(() => GameEvents.CharacterForcePathUpdate.Invoke()));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _defaultPosition = SceneObject.Position;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartTransition(hide: true, force: true);
    }

    protected override void SubscribeToEntity(MortalEntity entity)
    {
        base.SubscribeToEntity(entity);
        entity.OnKilledByEntity += OnEntityKilled;
    }

    protected override void UnSubscribeFromEntity(MortalEntity entity)
    {
        base.UnSubscribeFromEntity(entity);
        entity.OnKilledByEntity -= OnEntityKilled;
    }

    private void OnEntityKilled(MortalEntity entity, MortalEntity killer)
    {
        RemoveEntity(entity);
        if (Entities.Count == 0)
            StartTransition(hide: false, force: false);
    }
}
