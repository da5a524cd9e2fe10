/*
 * Plays the reveal of a newly reached tier in the unit preview. CheckEvolutionAnimations ends any
 * running reveal and, if the unit has an unseen tier, opens the evolution page and starts the
 * flash and the skill pops side by side. PlayEvolution disables input, and StopEvolution gives it
 * back.
 */
namespace Zorlan.UI;

// A rarity that the player has not seen yet: the old look flashes into the new one, and the new skill pops open.
public partial class UnitPreviewUI
{
    private const float SplashPeak = 0.9f;
    private const float SkillSaveDelay = 0.05f;
    private const float SkillPopDelay = 1.8f;

    internal Image _evolutionBlackSplash = null!;

    /// <summary>Holds the input lock for as long as it is set.</summary>
    private Tween? _evolution;

    public void CheckEvolutionAnimations()
    {
        if (!SceneObject.ActiveInHierarchy)
            return;

        // Comes before the tier check, so a lock left by an interrupted reveal is released even
        // when nothing new follows.
        StopEvolution();
        if (!TiersManager.HasNewUnlockedTier(_unitType))
            return;

        _scrollRectPages.ResetPosition(EvolutionPage);
        PlayEvolution();
        PlayNewSkill();
    }

    private void PlayEvolution()
    {
        PreviewManager.ShowFor(_unitType).WithoutShowAnimation();
        ShowLastSeenRarity();
        Services.UI.DisableControl();
        _evolution = this.TweenSequence(
            this.TweenDelay(0.3f),
            this.TweenTo(0, SplashPeak, 0.7f, Splash).OnComplete(Evolve),
            this.TweenDelay(0.01f),
            this.TweenTo10(0.02f, Splash)).OnComplete(StopEvolution);
    }

    private void Evolve()
    {
        // Saved first, because ShowLastSeenRarity reads the saved tier; the look changes while the
        // splash is at its peak.
        TiersManager.OnLastUnitTierUnlocked(_unitType);
        PreviewManager.ShowFor(_unitType).WithEvolutionParticles().WithRotate();
        ShowLastSeenRarity();
    }

    private void StopEvolution()
    {
        Splash(0);
        // Without a running reveal no lock is held, so EnableControl is called once for each
        // DisableControl.
        if (_evolution is null)
            return;

        _evolution.Stop();
        _evolution = null;
        Services.UI.EnableControl();
    }

    private void PlayNewSkill()
    {
        foreach (var item in Card.GetSkillsList().GetItems().Where(item => SkillsManager.IsSkillNew(item.GetSkillData())))
        {
            // The filter runs lazily, so saving inside the loop could change the answer for items
            // still to come.
            this.TweenDelay(SkillSaveDelay).OnComplete(SkillsManager.GetEntitySkillsData(_unitType).LastSkillShowed);
            item.PlayShowAnimation(SkillPopDelay);
        }
    }

    private void ShowLastSeenRarity()
    {
        var rarity = TiersManager.GetUnitLastSavedUpgradeTier(_unitType) - 1;
        Card.SetRarity((MortalEntityRarity)rarity);
        ShowRarity(rarity);
    }

    private void Splash(float alpha) => _evolutionBlackSplash.Alpha = alpha;
}
