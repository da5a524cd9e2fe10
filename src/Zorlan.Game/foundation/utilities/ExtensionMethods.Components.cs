public static partial class ExtensionMethods
{
    /// <summary>
    /// The result is null exactly when this returns false, so callers may use it unchecked after
    /// true.
    /// </summary>
    public static bool TryGetComponentInParent<T>(this Component component, [NotNullWhen(true)] out T? result) where T : class =>
        (result = component.GetInParent<T>()) != null;

    /// <summary>The highest layer of the mask; -1 for an empty or negative one.</summary>
    public static int ToLayer(this LayerMask mask) => mask.Value > 0 ? int.Log2(mask.Value) : -1;

    public static bool IsInLayerMask(this LayerMask mask, SceneObject target) => mask.Contains(target.Layer);

    public static Clip? GetAnimationClip(this Animator animator, string name) => animator.FindClip(name);

    /// <summary>-1 without such a clip.</summary>
    public static float GetAnimationFramerate(this Animator animator, string name) => animator.FindClip(name)?.FrameRate ?? -1;

    /// <summary>-1 without such a clip.</summary>
    public static float GetAnimationLenght(this Animator animator, string name) => animator.FindClip(name)?.Length ?? -1;

    /// <summary>
    /// Compares the key values exactly, without a tolerance, and looks at nothing between the keys.
    /// A curve without keys counts as constant: All is then true without running the test, so
    /// Keys[0] is not read.
    /// </summary>
    public static bool IsConstantCurve(this Curve curve) => curve.Keys.All(key => key.Value == curve.Keys[0].Value);

    /// <summary>
    /// Colours the one Graphic that the search returns, and does nothing when there is none.
    /// </summary>
    public static void SetColor(this Button button, Color color) => button.GetInChildren<Graphic>()?.Color = color;
}
