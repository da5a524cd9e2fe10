namespace Zorlan.UI;

/// <summary>The backgrounds of the two reward popups: first the plain one, then one for each tier of packs.</summary>
internal static class PackBackgrounds
{
    public static void Show(SceneObject[] backgrounds, int tier, int packIndex)
    {
        var ofTier = tier + 1 < backgrounds.Length ? tier + 1 : 1;
        var shown = packIndex == 0 ? 0 : ofTier;
        for (var i = 0; i < backgrounds.Length; i++)
            backgrounds[i].SetActive(i == shown);
    }
}
