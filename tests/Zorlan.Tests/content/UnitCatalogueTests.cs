/*
 * Breaks one piece of the Knight in a copy of the unit catalogue and checks that the content check
 * reports that piece by name and nothing else. Each row of Omissions pairs a piece with the
 * message expected. The test changes its copied entries, its settings predicate or its text lookup
 * to match, and hands all three to ContentCheckTests.UnitFaults.
 */
using Zorlan.Content;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Tests;

/// <summary>What a newcomer meets who adds a unit and forgets a piece of it.</summary>
public class UnitCatalogueTests
{
    public static TheoryData<string, string> Omissions => new()
    {
        { "unlock", "Knight has no place in the unlock order" },
        { "figure", "Knight has no figure" },
        { "picture", "Knight has no card picture" },
        { "sound", "Knight has no sound recipe" },
        { "template", "Knight has no template" },
        { "someone else's template", "Knight has a template of Archer, not of its own class Knight" },
        { "entry", "Knight has no entry in the unit catalogue" },
        { "settings", "Knight has no settings" },
        { "English name", "Knight has no text \"UnitInfo/Name/Knight\" in English" },
        { "German description", "Knight has no text \"UnitInfo/Description/Knight\" in German" },
    };

    [Theory]
    [MemberData(nameof(Omissions))]
    public void Leaving_out_a_piece_of_a_unit_fails_the_content_check_by_name(string piece, string fault)
    {
        // ToList makes a list of the test's own, so replacing or removing an entry below leaves
        // UnitCatalogue.Entries as it was.
        var entries = UnitCatalogue.Entries.ToList();
        var knight = entries.FindIndex(entry => entry.Kind == Kind.Knight);
        var archer = entries.Single(entry => entry.Kind == Kind.Archer);
        Func<Kind, bool> hasSettings = _ => true;
        Func<LanguageType, IReadOnlySet<string>> texts = ContentCheckTests.TextIdsOf;
        // The cases must match the first strings of Omissions. A piece without a case changes
        // nothing, so no new fault appears and the assertion fails.
        switch (piece)
        {
            case "unlock": entries[knight] = entries[knight] with { Unlock = null }; break;
            case "figure": entries[knight] = entries[knight] with { Figure = null }; break;
            case "picture": entries[knight] = entries[knight] with { Picture = null }; break;
            case "sound": entries[knight] = entries[knight] with { Sound = null }; break;
            case "template": entries[knight] = entries[knight] with { Template = null }; break;
            case "someone else's template": entries[knight] = entries[knight] with { Template = archer.Template }; break;
            case "entry": entries.RemoveAt(knight); break;
            case "settings": hasSettings = kind => kind != Kind.Knight; break;
            case "English name": texts = Without(LanguageType.English, "UnitInfo/Name/Knight"); break;
            case "German description": texts = Without(LanguageType.German, "UnitInfo/Description/Knight"); break;
        }

        // Only what the omission adds: a fault of the real catalogue is the real check's to name, once.
        var before = ContentCheckTests.UnitFaults(UnitCatalogue.Entries, _ => true, ContentCheckTests.TextIdsOf);
        Assert.Equal([fault], ContentCheckTests.UnitFaults(entries, hasSettings, texts).Except(before));
    }

    /// <summary>
    /// Wraps the real lookup: the given language loses one id, and the others answer with their
    /// texts whole.
    /// </summary>
    private static Func<LanguageType, IReadOnlySet<string>> Without(LanguageType language, string id) => asked =>
    {
        // A copy, so that removing the id does not touch the set that TextIdsOf returned.
        var ids = ContentCheckTests.TextIdsOf(asked).ToHashSet();
        if (asked == language)
            ids.Remove(id);
        return ids;
    };
}
