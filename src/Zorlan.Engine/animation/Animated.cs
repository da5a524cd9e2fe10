namespace Zorlan.Engine;

/// <summary>A component that poses its object and the parts below it once a frame, before the after-frame hooks.</summary>
public abstract class Animated : Component
{
    [NotCopied] private Rig? _rig;
    [NotCopied] private bool _isListed;

    /// <summary>Runs on real time, and so also while the game is paused.</summary>
    public bool RealTime { get; set; }

    public float Speed { get; set; } = 1;

    private protected Rig Rig => _rig ??= new Rig(SceneObject);

    /// <summary>Moves on by any time at once, and shows the pose.</summary>
    public abstract void Advance(float seconds);

    protected override void OnEnabled()
    {
        if (!_isListed)
            World.Current.Get<PoseSystem>().Members.Add(this);
        _isListed = true;
    }

    private protected virtual void Tick(float seconds) => Advance(seconds);

    private sealed class PoseSystem : WorldSystem
    {
        public List<Animated> Members { get; } = [];

        // Posing can switch objects on and off, so members join at the end and leave only here.
        protected internal override void Pose()
        {
            Members.RemoveAll(static member => !(member._isListed = member.IsActiveAndEnabled));
            var (delta, realDelta) = (Time.Delta, Time.RealDelta);
            for (var i = 0; i < Members.Count; i++)
            {
                try
                {
                    if (Members[i] is { IsActiveAndEnabled: true } member)
                        member.Tick((member.RealTime ? realDelta : delta) * member.Speed);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
