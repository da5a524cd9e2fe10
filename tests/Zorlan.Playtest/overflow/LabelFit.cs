using System.Text.RegularExpressions;

namespace Zorlan.Playtest;

/// <summary>Measures the labels on screen as the game sets them: with the host's fonts, wrapping and shrinking to fit.</summary>
public static partial class LabelFit
{
    // A grown box may stick out this far, in canvas units, before it is said to leave its parent.
    private const float Slack = 2;

    // In these, a word in Latin letters other than the game's name was most likely left in English.
    private const string GameName = "Zorlan";
    private static readonly LanguageType[] NonLatin =
    [
        LanguageType.Russian, LanguageType.Ukrainian, LanguageType.Japanese, LanguageType.Korean, LanguageType.Chinese,
        LanguageType.Hebrew, LanguageType.Thai,
    ];

    /// <summary>Every label on screen that does not fit, in the language that the game speaks.</summary>
    public static List<Misfit> OnScreen()
    {
        var language = Services.Localisation.GetLanguage();
        var misfits = new List<Misfit>();
        foreach (var label in ShownLabels())
        {
            var size = label.UiRect.Size;
            if (label.Overflows)
                misfits.Add(Describe(label, language, KeyOf(label, language), label.Block.Size, size));
            else if (GrownBox(label) is var (grown, room))
                misfits.Add(Describe(label, language, KeyOf(label, language), grown, room, "outside its parent"));
            if (InEnglish(label, language) is { } english)
                misfits.Add(Describe(label, language, english, label.Block.Size, size, "in English"));
        }
        return misfits;
    }

    /// <summary>
    /// Sets the text of every language in each label on screen that shows a row of the text table, with the room that the
    /// label would have: its own box, or, if it grows with its text, as much as it may grow.
    /// </summary>
    public static List<Misfit> InEveryLanguage()
    {
        var table = Configs.Get<LocalisationConfig>();
        var misfits = new List<Misfit>();
        foreach (var label in ShownLabels())
        {
            if (KeyOf(label, LanguageType.English) is not { } key
                || Row(table, key, LanguageType.English) is not { Length: > 0 } english
                || !label.Text.Contains(english, StringComparison.Ordinal))
                continue;

            foreach (var data in table.LocalisedStrings)
            {
                string row = Row(table, key, data.LanguageType) is { Length: > 0 } translated ? translated : english;
                var block = SetIn(label, label.Text.Replace(english, row));
                if (block.Overflows)
                {
                    var misfit = Describe(label, data.LanguageType, key, block.Size, block.Request.Room);
                    misfits.Add(misfit with { Text = block.Text });
                }
            }
        }
        return misfits;
    }

    private static IEnumerable<Label> ShownLabels() =>
        Scenes.FindAll<Label>().Where(label => label.Enabled && label.Text.Length > 0 && label.Color.A > 0);

    private static TextBlock SetIn(Label label, string text)
    {
        var request = new TextRequest(text, label.FontSize, Math.Max(1, label.MinFontSize), Fitted(label, text), label.Wrap,
            label.RichText, label.Style.Bold);
        return new TextBlock(request, Platform.Find<ITextMeasurer>());
    }

    /// <summary>The box that the label would have with this text: its own, or what its fitter would make of it.</summary>
    private static Vector2 Fitted(Label label, string text)
    {
        var room = label.UiRect.Size;
        if (label.Get<SizeFitter>() is not { Enabled: true } fitter)
            return room;
        if (fitter.FitWidth)
            room.X = Math.Min(Preferred(label, text, float.PositiveInfinity).X, fitter.MaxWidth);
        if (fitter.FitHeight)
            room.Y = Preferred(label, text, room.X).Y;
        return room;
    }

    private static Vector2 Preferred(Label label, string text, float width)
    {
        var room = new Vector2(width, float.PositiveInfinity);
        var request = new TextRequest(text, label.FontSize, label.FontSize, room, label.Wrap, label.RichText, label.Style.Bold);
        return new TextBlock(request, Platform.Find<ITextMeasurer>()).Size;
    }

    /// <summary>
    /// For a label that sizes itself to its text, the box of it and of the parents that grow with it, when that box sticks out
    /// of the first parent that keeps its size. The English text is the measure of what the layout means: a box that would
    /// stick out as far with the English text does so by design.
    /// </summary>
    private static (Vector2 Grown, Vector2 Room)? GrownBox(Label label)
    {
        if (!Grows(label.SceneObject) || GrowthOverEnglish(label) is not { } growth)
            return null;
        var grown = label.SceneObject;
        while (grown.Parent is { } parent && Grows(parent))
            grown = parent;
        if (grown.Parent?.UiRect is not { } holder || grown.UiRect is not { Width: > 0, Height: > 0 } rect)
            return null;

        Rect box = rect.ScreenRect, room = holder.ScreenRect;
        if (room.Width <= 0 || room.Height <= 0)
            return null;

        // The growth is shared out on either side of the pivot, at the scale at which the box is drawn.
        growth *= box.Width / rect.Width;
        var pivot = rect.Pivot;
        float[] beyondEnglish =
        [
            room.X - box.X - growth.X * pivot.X, box.XMax - room.XMax - growth.X * (1 - pivot.X),
            room.Y - box.Y - growth.Y * pivot.Y, box.YMax - room.YMax - growth.Y * (1 - pivot.Y),
        ];
        float[] beyond = [room.X - box.X, box.XMax - room.XMax, room.Y - box.Y, box.YMax - room.YMax];
        bool leaves = beyond.Max() > Slack && beyondEnglish.Max() <= Slack;
        return leaves ? (box.Size, room.Size) : null;
    }

    /// <summary>How much larger the label is than it would be with the English text, or nothing when it is not larger.</summary>
    private static Vector2? GrowthOverEnglish(Label label)
    {
        var table = Configs.Get<LocalisationConfig>();
        var language = Services.Localisation.GetLanguage();
        if (language == LanguageType.English || KeyOf(label, language) is not { } key
            || Row(table, key, language) is not { Length: > 0 } shown || Row(table, key, LanguageType.English) is not { } english)
            return null;

        var growth = Vector2.Max(label.UiRect.Size - Fitted(label, label.Text.Replace(shown, english)), Vector2.Zero);
        return growth.X > Slack || growth.Y > Slack ? growth : null;
    }

    private static bool Grows(SceneObject item) => item.Get<SizeFitter>() is { Enabled: true } fitter
        && (fitter.FitWidth || fitter.FitHeight);

    private static Misfit Describe(Label label, LanguageType language, string? key, Vector2 needed, Vector2 room,
        string fault = "") =>
        new(language, PanelOf(label), key ?? "-", label.Text, needed, room, label.SceneObject.Path, fault);

    /// <summary>
    /// The row whose English text the label shows although the language has its own, or "-" for a word in Latin letters in a
    /// language that writes in others.
    /// </summary>
    private static string? InEnglish(Label label, LanguageType language)
    {
        if (language == LanguageType.English || !label.RichText)
            return null;
        var table = Configs.Get<LocalisationConfig>();
        foreach (string key in table.Ids)
        {
            if (Row(table, key, LanguageType.English) == label.Text && Row(table, key, language) is { Length: > 0 } own
                && own != label.Text)
                return key;
        }
        return NonLatin.Contains(language) && LatinWord().IsMatch(label.Block.Text.Replace(GameName, "")) ? "-" : null;
    }

    [GeneratedRegex("[A-Za-z]{3,}")]
    private static partial Regex LatinWord();

    private static string PanelOf(Label label)
    {
        for (var item = label.SceneObject; item is not null; item = item.Parent)
        {
            if (item.Get<PanelUI>() is { } panel)
                return panel.GetType().Name;
        }
        return label.SceneObject.Path.Split('/')[0];
    }

    /// <summary>The row that the label shows: the one that its localiser names, or the one whose text it shows.</summary>
    private static string? KeyOf(Label label, LanguageType language)
    {
        if (label.Get<LocalizationObject>() is { Id.Length: > 0 } localiser)
            return localiser.Id;

        var table = Configs.Get<LocalisationConfig>();
        string? like = null;
        foreach (string key in table.Ids)
        {
            if (Row(table, key, language) is not { Length: > 0 } text)
                continue;
            if (text == label.Text)
                return key;
            if (like is null && text.Contains('{') && Pattern(text).IsMatch(label.Text))
                like = key;
        }
        return like;
    }

    private static Regex Pattern(string text) =>
        new('^' + Regex.Replace(Regex.Escape(text), @"\\\{[^}]*}", ".*") + '$', RegexOptions.Singleline);

    private static string? Row(LocalisationConfig table, string key, LanguageType language)
    {
        int index = table.GetIndexById(key);
        return table.GetData(language) is { } data && index >= 0 && index < data.Strings.Count
            ? data.Strings[index].Replace("\\n", "\n")
            : null;
    }
}
