namespace Zorlan.Animations;

/// <summary>The weight of one blend shape over a time.</summary>
public class BlendshapeKey
{
    /// <summary>
    /// From 0 to 1, or in frames of <see cref="ParentAnimation"/> when there is one. A value of 1 is the full shape.
    /// </summary>
    public Curve AnimationCurve = Curve.Linear((0, 0), (1, 1));
    public Clip? ParentAnimation;
    public float PlayTime = 1;
    public string KeyName = "";

    public float DefaultValue { get; set; }
    public int BlendShapeIndex { get; set; } = -1;
}
