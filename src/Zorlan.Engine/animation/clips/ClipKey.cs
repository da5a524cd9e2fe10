/*
 * Turns bare numbers, flags, vectors, colours and tuples into keys by implicit conversion, so that
 * a clip's authoring methods can take them as they are. A short form converts to a longer tuple or
 * calls the constructor, until time, four-component value and glide are all set. A key that names
 * no glide gets Glide.Smooth, except that a flag gets Glide.Step.
 */
namespace Zorlan.Engine;

/// <summary>
/// A value at a time of a clip, the time being a fraction of its length. Keys written without a time are spread evenly between
/// those that have one. A single number stands for all components.
/// </summary>
public readonly record struct ClipKey(float Time, Vector4 Value, Glide Glide = Glide.Smooth)
{
    /// <summary>
    /// NaN is unequal even to itself under ==, so test for it with float.IsNaN. It leaves 0 free as
    /// a real time.
    /// </summary>
    private const float Untimed = float.NaN;

    public static implicit operator ClipKey(float value) => (Untimed, value);
    public static implicit operator ClipKey(bool value) => (Untimed, value);
    public static implicit operator ClipKey(Vector2 value) => (Untimed, value);
    public static implicit operator ClipKey(Vector3 value) => (Untimed, value);
    public static implicit operator ClipKey(Color value) => (Untimed, value);

    /// <summary>
    /// (0.5, 2) gives the value (2, 2, 2, 2), so Scale takes it evenly on all axes, and the
    /// one-axis methods read just X.
    /// </summary>
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));
    public static implicit operator ClipKey((float Time, bool On) key) => (key.Time, key.On ? 1 : 0, Glide.Step);
    /// <summary>
    /// Pads with 0, not with the number given: (0.5, (2, 3)) ends as (2, 3, 0, 0).
    /// </summary>
    public static implicit operator ClipKey((float Time, Vector2 Value) key) => (key.Time, new Vector3(key.Value, 0));
    public static implicit operator ClipKey((float Time, Vector3 Value) key) => new(key.Time, new Vector4(key.Value, 0));
    public static implicit operator ClipKey((float Time, Color Value) key) => new(key.Time, key.Value.ToVector());

    public static implicit operator ClipKey((float Time, float Value, Glide Glide) key) =>
        new(key.Time, new Vector4(key.Value), key.Glide);

    public static implicit operator ClipKey((float Time, Vector2 Value, Glide Glide) key) =>
        (key.Time, new Vector3(key.Value, 0), key.Glide);

    public static implicit operator ClipKey((float Time, Vector3 Value, Glide Glide) key) =>
        new(key.Time, new Vector4(key.Value, 0), key.Glide);

    public static implicit operator ClipKey((float Time, float X, float Y, float Z) key) =>
        (key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator ClipKey((float Time, float X, float Y, float Z, Glide Glide) key) =>
        (key.Time, new Vector3(key.X, key.Y, key.Z), key.Glide);
}
