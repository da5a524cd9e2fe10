namespace Zorlan.Engine;

/// <summary>A component that keeps something derived from its object's world pose or layer.</summary>
internal interface IPoseListener
{
    /// <summary>The pose has gone stale. No further call comes until it has been read again; do not read it in here.</summary>
    void OnPoseChanged();
}
