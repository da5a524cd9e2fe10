/*
 * Converts vectors to and from a short text for the JSON settings in RemoteConfigsUtil. The base
 * class does all the reading and writing, guided by a string with one letter per axis. Each
 * subclass supplies only its letters and the way to take its vector apart and put it together.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Zorlan.Remote;

/// <summary>A vector as one text of the form "x:1, y:2". A text that does not parse leaves the present value.</summary>
public abstract class VectorConverter<TVector, TNumber>(string axes) : JsonConverter<TVector>
    where TVector : struct where TNumber : struct, INumber<TNumber>
{
    /// <summary>
    /// Must give one number per axis letter in the order of the letters, since they are paired by
    /// position; Join receives them in that same order.
    /// </summary>
    protected abstract TNumber[] Split(TVector vector);
    protected abstract TVector Join(TNumber[] numbers);

    public override void WriteJson(JsonWriter writer, TVector value, JsonSerializer serializer) =>
        writer.WriteValue(string.Join(", ", axes.Zip(Split(value), (axis, number) => "{0}:{1}".Format(axis, number))));

    public override TVector ReadJson(
        JsonReader reader, Type objectType, TVector existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // A JSON null becomes an empty text, so the first axis fails to parse and the present
        // value is kept.
        ReadOnlySpan<char> text = reader.Value?.ToString();
        var numbers = new TNumber[axes.Length];
        for (int i = 0; i < axes.Length; i++)
        {
            // One bad axis discards the whole text. For an integer vector "x:1.5, y:2" changes
            // nothing.
            if (!TNumber.TryParse(ConverterValue(ref text, axes[i]), CultureInfo.InvariantCulture, out numbers[i]))
                return existingValue;
        }

        return Join(numbers);
    }

    /// <summary>
    /// Moves the text past the axis letter and its colon, and returns what stands before the next
    /// comma. With "x:1, y:2", x leaves "1, y:2" and returns "1"; y is then found at 3, leaving and
    /// returning "2". As the text only shrinks, axes must come in order: in "y:2, x:1" the y is no
    /// longer found after x.
    /// </summary>
    private static ReadOnlySpan<char> ConverterValue(ref ReadOnlySpan<char> text, char axis)
    {
        int letter = text.IndexOf(axis);
        // A missing letter gives an empty text, which does not parse. The limit keeps a text that
        // ends right after the letter, such as "x", from being cut beyond its end.
        text = letter < 0 ? [] : text[Math.Min(letter + 2, text.Length)..];
        return text.IndexOf(',') is >= 0 and int comma ? text[..comma] : text;
    }
}

public sealed class Vector2Converter() : VectorConverter<Vector2, float>("xy")
{
    protected override float[] Split(Vector2 vector) => [vector.X, vector.Y];
    protected override Vector2 Join(float[] numbers) => new(numbers);
}

public sealed class Vector3Converter() : VectorConverter<Vector3, float>("xyz")
{
    protected override float[] Split(Vector3 vector) => [vector.X, vector.Y, vector.Z];
    protected override Vector3 Join(float[] numbers) => new(numbers);
}

public sealed class Vector2IntConverter() : VectorConverter<Int2, int>("xy")
{
    protected override int[] Split(Int2 vector) => [vector.X, vector.Y];
    protected override Int2 Join(int[] numbers) => new(numbers[0], numbers[1]);
}

public sealed class Vector3IntConverter() : VectorConverter<Int3, int>("xyz")
{
    protected override int[] Split(Int3 vector) => [vector.X, vector.Y, vector.Z];
    protected override Int3 Join(int[] numbers) => new(numbers[0], numbers[1], numbers[2]);
}
