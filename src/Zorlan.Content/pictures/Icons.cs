using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Zorlan.Content;

/// <summary>Every picture of the interface. Each is drawn on first use and named after its member.</summary>
internal static partial class Icons
{
    private static readonly ConcurrentDictionary<string, Sprite> Drawn = [];

    private static Sprite Icon(Func<Drawing> draw, [CallerMemberName] string name = "") => Picture(128, 128, draw, name);

    private static Sprite Numbered(int number, Func<Drawing> draw, [CallerMemberName] string name = "") =>
        Icon(draw, name + number);

    private static Sprite Picture(int width, int height, Func<Drawing> draw, [CallerMemberName] string name = "") =>
        Drawn.GetOrAdd(name, _ => draw().ToSprite(name, width, height));
}
