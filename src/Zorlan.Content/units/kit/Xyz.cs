namespace Zorlan.Content;

/// <summary>A point, size or turn of a figure, written as a plain triple. One number stands for all three.</summary>
internal readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((double X, double Y, double Z) at) =>
        new(new Vector3((float)at.X, (float)at.Y, (float)at.Z));

    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static implicit operator Vector3(Xyz triple) => triple.Vector;

    public static Xyz operator +(Xyz a, Xyz b) => new(a.Vector + b.Vector);

    public Xyz Mirrored => new(Vector.WithX(-Vector.X));
}
