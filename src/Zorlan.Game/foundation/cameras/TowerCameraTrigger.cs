/// <summary>On the opponent's last tower: leans the view towards it as the player's units close in.</summary>
public sealed class TowerCameraTrigger : Component, IContactListener
{
    /// <summary>How far beyond the trigger a unit may step before it counts as gone.</summary>
    internal float _triggerOutOffset = 1;
    internal float _mixerSpeed = 5;

    private readonly List<MortalEntity> _inside = [];
    private SphereCollider _sphere = null!;
    private float _mix;

    public void OnContactBegan(Collider other, bool isTrigger)
    {
        if (other.Get<MortalEntity>() is { Army: ArmyType.Player } entity && !_inside.Contains(entity))
            _inside.Add(entity);
    }

    public void OnContactEnded(Collider other, bool isTrigger) { }

    protected override void OnCreated() => _sphere = Require<SphereCollider>();

    protected override void OnFirstFrame()
    {
        if (LevelsManager.IsJourneyLevel())
            Enabled = false;
        else
            GameCameras.Instance.SetEndTowerCameraTarget(SceneObject);
    }

    protected override void OnAfterFrame()
    {
        float nearest = NearestDistance();
        if (nearest == float.MaxValue && _inside.Count > 0)
            return;

        float closeness = _inside.Count > 0 ? 1 - nearest / _sphere.Radius : 0;
        _mix = Maths.Lerp(_mix, closeness, Time.Delta * _mixerSpeed).Clamp01();
        GameCameras.Instance.SetEndTowerCameraBlendValue01(_mix);
    }

    /// <summary>Stops at the first unit that has died or left, and drops it.</summary>
    private float NearestDistance()
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < _inside.Count; i++)
        {
            float distance = Vector3.Distance(_inside[i].SceneObject.Position, SceneObject.Position);
            if (!_inside[i].IsAlive() || distance > _sphere.Radius + _triggerOutOffset)
            {
                _inside.RemoveAt(i);
                break;
            }

            nearest = Math.Min(nearest, distance);
        }

        return nearest;
    }
}
