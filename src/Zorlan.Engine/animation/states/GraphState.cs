namespace Zorlan.Engine;

/// <summary>A state of a <see cref="StateGraph"/>. Its three parameters are indices, -1 for none.</summary>
internal sealed record GraphState(string Name, (float Mark, Clip Clip)[] Clips, int Blend, int Speed, int Offset, float Start = 0)
{
    /// <summary>The clips on both sides of a value of the blend parameter, and the share of the upper one.</summary>
    public (Clip? Lower, Clip? Upper, float Share) ClipsAt(float value)
    {
        if (Clips.Length == 0)
            return default;

        var lower = 0;
        while (lower + 1 < Clips.Length && Clips[lower + 1].Mark <= value)
            lower++;
        var (a, b) = (Clips[lower], Clips[Math.Min(lower + 1, Clips.Length - 1)]);
        return (a.Clip, b.Clip, Maths.InverseLerp(a.Mark, b.Mark, value));
    }
}
