/*
 * Extends the inventory card with pages on a unit's video, stats, evolution and description. Init
 * lets the base card take the unit, switches on the level, name and energy parts, and ends in
 * EnableDescriptionContainer, which fills the pages from the stats at the unit's current level.
 * Skills are filled separately by EnableSkillsContainer.
 */
namespace Zorlan.UI;

/// <summary>The card of the unit preview: it upgrades like any other, and fills the pages that describe its unit.</summary>
public sealed class FullDescriptionCard : InventoryCard
{
    /// <summary>The parent of the four pages: video, stats, evolution and description.</summary>
    internal SceneObject _fullDescriptionContainer = null!;
    internal Label _currentHpText = null!;
    internal Label _nextHpText = null!;
    internal SceneObject _hpSeparator = null!;
    internal Label _currentDamageText = null!;
    internal Label _nextDamageText = null!;
    internal SceneObject _damageSeparator = null!;
    internal UIVideoPlayer _unitPreviewVideo = null!;
    internal Label _unitDescriptionText = null!;
    internal UIScrollPageTitle _scrollPageTitle = null!;
    internal SkillItemsList _skillItemsList = null!;
    internal EvolutionItemsList _evolutionItemsList = null!;
    internal Label _additiveCardsCount = null!;

    private List<UiRect> _descriptions = [];

    public SceneObject FullDescriptionContainer => _fullDescriptionContainer;

    /// <summary>A text writes {0}...{1} around its white parts, and {2} to turn lilac.</summary>
    public static string FormatPageDescription(string text) => text.Format("<color=#FFFFFF>", "</color>", "<color=#D9C6F4>");

    public UiRect GetDescriptionRect(int index) => _descriptions[index];

    public SkillItemsList GetSkillsList() => _skillItemsList;

    public override void Init(MortalEntityType entityType, Action<UnitCard>? onClick = null, bool checkEnergy = false)
    {
        // The pages are filled from _entityType, not from the parameter, so the base call has to
        // come first.
        base.Init(entityType, onClick, checkEnergy);
        // Only an available unit drops its lock info and shows its card progress; the pages are
        // filled for a locked one too.
        if (InventoryManager.IsUnitAvailable(entityType))
        {
            DisableLockInfo();
            _additiveCardsCount.Text = FormatProgress(CardsHeld);
        }

        EnableLevelInfo();
        EnableNameInfo();
        EnableEnergyInfo();
        EnableDescriptionContainer();
    }

    public void EnableDescriptionContainer()
    {
        _fullDescriptionContainer.SetActive(true);
        var stats = StatsManager.GetStats(_entityType, ArmyType.Player);
        var level = InventoryManager.GetUnitCurrentUpgradeLevel(_entityType);
        // Titles follow the order of the pages. The first comes from the unit's stats and may have
        // no id, hence Describe; the others are fixed texts in lilac.
        _scrollPageTitle.Setup(
        [
            Describe(stats.VideoPreviewTitleId),
            Title("UnitInfo/PageDescription/StatsText"),
            Title("UnitInfo/PageDescription/EvolutionText"),
            Title("UnitInfo/PageDescription/DescriptionText"),
        ]);
        _unitPreviewVideo.SetClip(stats.PreviewClip);
        _unitDescriptionText.Text = Describe(stats.FullUnitDescriptionId);
        _currentHpText.Text = "{0}".Format(stats.GetHPOnLevel(level));
        _nextHpText.Text = "{0}".Format(stats.GetHPOnLevel(level + 1));
        _currentDamageText.Text = FormatDamage(stats.GetDamageOnLevel(level));
        _nextDamageText.Text = FormatDamage(stats.GetDamageOnLevel(level + 1));
        // Filling the pages brings the next-level figures back, so DisableUpgradeObjects only
        // lasts if it is called after this.
        ShowNextStats(true);
        _evolutionItemsList.CreateList(_entityType);
    }

    /// <summary>
    /// Init does not call this; a caller that wants the skills asks for them once Init has set the
    /// unit.
    /// </summary>
    public void EnableSkillsContainer() => _skillItemsList.CreateList(_entityType);

    public void DisableUpgradeObjects() => ShowNextStats(false);

    public override void DisableContainers()
    {
        base.DisableContainers();
        _fullDescriptionContainer.SetActive(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Pages that are inactive at creation are left out, so GetDescriptionRect counts active
        // ones: with the second of four off, index 1 is the third page.
        _descriptions = [.. _fullDescriptionContainer.Children.Where(page => page.ActiveSelf).Select(page => page.UiRect!)];
    }

    private static string Describe(string? id) => FormatPageDescription(id?.Localised() ?? "");

    /// <summary>
    /// The colour tag is opened and not closed, so it covers the whole title.
    /// </summary>
    private static string Title(string id) => FormatPageDescription("{2}" + id.Localised());

    /// <summary>
    /// A fraction brings two decimals: 12.5 reads 12.50, while 12 stays 12.
    /// </summary>
    private static string FormatDamage(float damage) => (damage > MathF.Floor(damage) ? "{0:0.00}" : "{0}").Format(damage);

    private void ShowNextStats(bool show)
    {
        _nextDamageText.SceneObject.SetActive(show);
        _damageSeparator.SetActive(show);
        _nextHpText.SceneObject.SetActive(show);
        _hpSeparator.SetActive(show);
    }
}
