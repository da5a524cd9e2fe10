using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>Groups that hold one look for each rarity, of which the game shows one.</summary>
internal static class RarityWidgets
{
    /// <summary>Each look fills the parent, or keeps its own place in it.</summary>
    public static SceneObject ByRarity(Func<MortalEntityRarity, Tone, SceneObject> look)
    {
        var looks = Enum.GetValues<MortalEntityRarity>()
            .Select(rarity => look(rarity, Tone.Rarities[(int)rarity]).Hidden()).ToArray();
        return Layer(looks).Named("Rarity").With(new UnitRarityUI { _rarityObjects = [.. looks.Select(item => item.UiRect!)] });
    }

    public static SceneObject Name(MortalEntityRarity rarity, float size, float width) =>
        Text($"UnitInfo/Rarity/{rarity}", size, width);

    /// <summary>Lights that take the colour of the rarity.</summary>
    public static SceneObject Halo(float size)
    {
        var rays = Rays(Color.White, size);
        return rays.Faded(0.6f).With(new UnitRarityColorUI
        {
            _raritycolors = [.. Tone.Rarities.Select(tone => tone.Light)],
            _graphics = [.. rays.Children.Select(light => light.Require<Image>())],
        });
    }
}
