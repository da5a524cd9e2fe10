/*
 * Builds the barrel from the kit's cask, as one mesh shared by name.
 */
using static Zorlan.Content.PropKit;
using static Zorlan.Content.PropPaints;

namespace Zorlan.Content;

internal static class BarrelProp
{
    public static SceneObject Build() => Part("Barrel", mesh => mesh.Cask(Wood, Iron));
}
