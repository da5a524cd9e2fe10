namespace Zorlan.UI;

/// <summary>The track of all chapters, on which a finished chapter's reward is paid.</summary>
/// <remarks>Place 1 is the start; each further place is the end of a chapter.</remarks>
public sealed class PreludeSeasonChaptersUI : PopupUI
{
    public const int StartPlace = 1;

    private const float BarStepTime = 1;

    internal PreludeSeasonChapterItemUI _masterChapter = null!;
    internal ZButton _closeButton = null!;
    internal UIFillBase _progressBar = null!;

    private readonly Dictionary<int, PreludeSeasonChapterItemUI> _chapters = [];

    public ChapterPayout Payout => field ??= new();

    public static int GetCurrentChapterPlace() => PreludeSeasonManager.GetCurrentChapterIndex() + StartPlace;

    /// <summary>Moves the bar on to the chapter that has just been finished, and pays its reward.</summary>
    public IEnumerator<Wait> UnlockNewChapter()
    {
        CreateChapters();
        int place = GetCurrentChapterPlace();
        var node = _chapters[place];
        node.PrepareClaimReward();

        bool hasArrived = false;
        this.TweenTo01(BarStepTime, share => UpdateBar(place - 1 + share.Clamp01()))
            .SetEase(Ease.InOutElastic).OnComplete(() => hasArrived = true);
        yield return Wait.Until(() => hasArrived);
        yield return Wait.For(node.ClaimReward(Payout));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _masterChapter.SetActive(false);
        _closeButton.Click += () => Hide(false);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        CreateChapters();
        UpdateBar(GetCurrentChapterPlace());
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        ClearChapters();
        Services.UI.GetPart<WalletSkipitsUI>().Hide(false);
        Services.UI.GetPart<WalletCoinsUI>().Hide(false);
    }

    private void UpdateBar(float place) =>
        _progressBar.UpdateFill01((place - StartPlace) / PreludeSeasonManager.GetChapters().Length);

    private void CreateChapters()
    {
        ClearChapters();
        var chapters = PreludeSeasonManager.GetChapters();
        for (int i = chapters.Length - 1; i >= 0; i--)
            CreateChapter(chapters[i], StartPlace + i + 1);
        CreateChapter(null, StartPlace);
    }

    private void CreateChapter(PreludeSeasonChapter? chapter, int place)
    {
        var node = _masterChapter.Instantiate(_masterChapter.SceneObject.Parent);
        node.SetActive(true);
        node.Init(chapter, place);
        _chapters[place] = node;
    }

    private void ClearChapters()
    {
        foreach (var node in _chapters.Values)
        {
            // Destruction waits for the end of the frame, and the column must not count the node until then.
            node.SetActive(false);
            node.SceneObject.Destroy();
        }

        _chapters.Clear();
    }
}
