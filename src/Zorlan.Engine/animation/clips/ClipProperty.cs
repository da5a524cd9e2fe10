namespace Zorlan.Engine;

/// <summary>
/// Something of a part that clips can drive. Tracks of the same property on the same part blend with each other.
/// </summary>
internal sealed class ClipProperty
{
    /// <summary>The value of a property that no clip drives at the moment and that has no rest to go back to.</summary>
    public static readonly Vector4 Untouched = new(float.NaN);

    public static readonly ClipProperty Position = new()
    {
        // A rectangle's place follows its anchors when the layout changes, so its offset is taken from those.
        Find = part => part.UiRect ?? (object)part,
        Read = target => new(target is UiRect rect ? rect.AnchoredPosition.WithZ(0) : ((SceneObject)target).LocalPosition, 0),
        Write = (target, offset, rest) =>
        {
            if (target is SceneObject part)
                part.LocalPosition = (rest + offset).AsVector3();
            else
                ((UiRect)target).AnchoredPosition = (rest + offset).AsVector2();
        },
        Neutral = Vector4.Zero,
    };

    public static readonly ClipProperty Rotation = new()
    {
        Read = part => ((SceneObject)part).LocalRotation.AsVector4(),
        Write = (part, turn, rest) =>
            ((SceneObject)part).LocalRotation = rest.AsQuaternion() * Vector4.Normalize(turn).AsQuaternion(),
        Neutral = Quaternion.Identity.AsVector4(),
    };

    public static readonly ClipProperty Scale = new()
    {
        Read = part => new(((SceneObject)part).LocalScale, 0),
        Write = (part, factor, rest) => ((SceneObject)part).LocalScale = (rest * factor).AsVector3(),
        Neutral = Vector4.One,
    };

    public static readonly ClipProperty Active = new()
    {
        Read = part => new(((SceneObject)part).ActiveSelf ? 1 : 0),
        Write = (part, on, _) => ((SceneObject)part).SetActive(on.X > 0.5f),
    };

    public static readonly ClipProperty Opacity = new()
    {
        Find = part => part.Get<OpacityGroup>() ?? FindColoured(part),
        Read = target => new(target is OpacityGroup group ? group.Alpha : ColorOf(target).A),
        Write = (target, alpha, _) =>
        {
            if (target is OpacityGroup group)
                group.Alpha = Maths.Clamp01(alpha.X);
            else
                SetColor(target, ColorOf(target).WithAlpha(Maths.Clamp01(alpha.X)));
        },
    };

    /// <summary>What to write to, given the part; nothing if the part lacks it.</summary>
    public Func<SceneObject, object?> Find { get; init; } = part => part;

    /// <summary>Reads the rest value, once.</summary>
    public Func<object, Vector4> Read { get; init; } = _ => Untouched;

    /// <summary>Takes the target, the clips' value and the rest value.</summary>
    public required Action<object, Vector4, Vector4> Write { get; init; }

    /// <summary>For a property whose values are relative to the rest: the value that changes nothing.</summary>
    public Vector4? Neutral { get; init; }

    private static object? FindColoured(SceneObject part) =>
        part.Get<Graphic>() ?? part.Get<SpriteRenderer>() ?? (object?)part.Get<WorldText>();

    private static Color ColorOf(object target) => target switch
    {
        Graphic graphic => graphic.Color,
        SpriteRenderer sprite => sprite.Color,
        _ => ((WorldText)target).Color,
    };

    private static void SetColor(object target, Color color)
    {
        if (target is Graphic graphic)
            graphic.Color = color;
        else if (target is SpriteRenderer sprite)
            sprite.Color = color;
        else
            ((WorldText)target).Color = color;
    }
}
