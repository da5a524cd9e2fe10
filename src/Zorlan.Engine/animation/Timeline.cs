/*
 * Steps each row's own clock and poses the tree with the cues that it has reached. Play rewinds
 * the rows, and Advance ends playing once no cue loops or has time left.
 */
namespace Zorlan.Engine;

/// <summary>Plays several rows of clips side by side, each row at a speed of its own.</summary>
public sealed class Timeline : Animated
{
    public TimelineRoot[] Roots { get; set; } = [];

    public bool PlayOnEnable { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        foreach (var root in Roots)
            root.Time = 0;
    }

    public override void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        foreach (var root in Roots)
        {
            var before = root.Time;
            root.Time += seconds * root.Speed;
            foreach (var (start, clip) in root.Cues)
            {
                var (from, to) = ((before - start) / clip.Length, (root.Time - start) / clip.Length);
                // Set before the skip below, so that a cue yet to start keeps the timeline
                // playing.
                IsPlaying |= clip.Loops || to < 1;
                // Goes by the place before the step, so a step across the end, say 0.9 to 1.1,
                // still shows the last pose.
                if (to < 0 || (from >= 1 && !clip.Loops))
                    continue;

                Rig.Show(clip, clip.Wrap(to));
                clip.RaiseEvents(SceneObject, MathF.Max(from, 0), to);
            }
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play();
    }
}
