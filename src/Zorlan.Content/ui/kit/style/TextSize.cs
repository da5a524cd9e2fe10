namespace Zorlan.Content;

/// <summary>The steps of the type scale, in canvas units.</summary>
public static class TextSize
{
    public const float Small = 32;
    public const float Body = 40;
    public const float Large = 52;
    public const float Title = 64;
    public const float Huge = 104;
}
