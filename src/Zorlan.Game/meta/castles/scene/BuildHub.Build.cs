/*
 * Animates a castle's growth from one progress to another. StartBuild walks the parts in build
 * order: parts that stood before are filled at once, parts beyond the target are skipped, and the
 * rest go through RaisePart and, once complete, RewardPart. RaisePart moves a lerp from 0 to 1 and
 * throws a brick in each building frame; the brick counter follows the lerp at once, while height,
 * scale and remaining cost wait for OnBrickLanded. That counter is a copy for display:
 * BuildSequence charges the bricks after StartBuild has ended.
 */
namespace Zorlan.BuildingMeta;

// The animated build: part by part, in close-up, with bricks flying from the player's finger.
public sealed partial class BuildHub
{
    private const float StarsSpread = 30;
    private const int StarIcons = 30;

    /// <summary>Lets the last bricks land.</summary>
    private const float PartSettleTime = 0.5f;
    private const float HoldHintDelay = 1.5f;

    private const float StopEventDelay = 0.1f;
    private const float LandingEventPeriod = 0.05f;

    private float _previousProgress;
    private float _nextProgress;
    private int _currentBricksCount;
    private float _lastLandingEventTime;
    private bool _isHolding;

    private static BuildingSequence Sequence => BuildingSequence.Instance;

    public IEnumerator<Wait> StartBuild(float currentProgress, float nextProgress)
    {
        yield return Wait.Frame;

        StartRoutine(SetBackgroundActive(false));
        Services.Tutorial.CallTutorial<BuildingTutorial>();
        _previousProgress = currentProgress;
        _nextProgress = nextProgress;
        _currentBricksCount = Services.Wallet.GetWallet(WalletType.Bricks);
        Panel.SetCurrentBuildValue(_currentBricksCount);

        for (int i = 0; i < _buildParts.Length; i++)
        {
            var part = _buildParts[i].BuildPart;
            // Neighbours share a boundary, so the parts cover the progress without gaps: weights
            // 1, 1 and 2 give 0 to 0.25, 0.25 to 0.5 and 0.5 to 1.
            var (from, to) = (GetBoundary(i), GetBoundary(i + 1));
            if (to <= _previousProgress)
            {
                part.Set01Value(1);
                continue;
            }

            if (_nextProgress <= from)
                continue;

            part.SetCameraActive(true);
            // Castle progress becomes the part's own scale: between boundaries 0.25 and 0.5, a
            // build from 0.3 to 0.4 gives Start 0.2 and End 0.6.
            yield return Wait.For(RaisePart(new PartJob(part, _buildParts[i].Cost, from, to,
                Maths.InverseLerp(from, to, _previousProgress), Maths.InverseLerp(from, to, _nextProgress))));

            if (to <= _nextProgress)
            {
                yield return Wait.For(RewardPart(part, CastlesManager.GetCurrentBuildPartReward(this, i)));
                continue;
            }

            // Reached only by the part in which the build stops short, as completed parts leave
            // through RewardPart, which releases the close-up itself.
            part.SetCameraActive(false);
            Panel.Hide(false);
            yield return Wait.Seconds(MainCamera.CameraTransitionDelay);
        }

        Panel.ShowCastleProgress(false);
        StartRoutine(SetBackgroundActive(true));
        // Only a finished castle waits for the fade; otherwise the routine ends while the
        // background is still coming back.
        if (_nextProgress >= 1)
            yield return Wait.Seconds(BackgroundFadeTime);
    }

    private IEnumerator<Wait> RaisePart(PartJob job)
    {
        // The time depends on the bricks that can really be laid: with Start 0.25 and Cost 200,
        // 150 are missing, but 60 at hand and a GetBPS of 30 give 2 seconds.
        int missing = ((1 - job.Start) * job.Cost).FloorToInt();
        float duration = Math.Min(missing, _currentBricksCount) / Configs.Get<CastleLootingConfig>().GetBPS(_currentBricksCount);

        job.Part.SetActive(true);
        // Cleared before the particles are updated, because that update reads the flag to decide
        // whether a part still burns.
        CastlesManager.SetIsDamagedByInvasion(false);
        UpdatePartsInvasionParticles();
        ApplyFill(job, 0);
        yield return Wait.Seconds(MainCamera.CameraTransitionDelay);

        ShowPanel(building: true);
        int bricksAtStart = _currentBricksCount;
        float waited = 0;
        for (float lerp = 0; lerp < 1;)
        {
            // After the first press the building goes on by itself.
            BuildingSequence.IsInBuildingProcess |= Services.Input.IsPressed;
            // Time counts only until the first press. This loop sets the building flag but never
            // clears it, so the parts that follow start without a press and without the hint.
            waited = BuildingSequence.IsInBuildingProcess ? 0 : waited + Time.RealDelta;
            Panel.SetHoldHintActive(waited > HoldHintDelay && !Services.UI.GetPopup<TipsUI>().ActiveSelf);
            SetHolding(BuildingSequence.IsInBuildingProcess, GameEvents.OnCastlePartBuildingPaused);
            if (BuildingSequence.IsInBuildingProcess)
            {
                // Rounded part costs can use up the bricks at hand early, which leaves no time for the part at all.
                lerp = duration > 0 ? Math.Min(lerp + Time.Delta / duration, 1) : 1;
                // Worked out from the count at the start, so rounding does not add up over the
                // frames: 100 bricks, Start 0, End 0.5, Cost 80 and lerp 0.5 leave 80.
                _currentBricksCount = bricksAtStart - (lerp * (job.End - job.Start) * job.Cost).RoundToInt();
                Panel.SetCurrentBuildValue(_currentBricksCount);
                ThrowBrick(job, lerp);
            }

            Panel.SetTargetBubblePosition(job.Part.Get01BuildPosition(job.At(lerp)));
            yield return Wait.Frame;
        }

        SetHolding(false, GameEvents.OnCastlePartBuildingStopped);
        Panel.SetHoldHintActive(false);
        yield return Wait.Seconds(PartSettleTime);

        Panel.SetTargetBubbleActive(false);
        Panel.SetBuildingBarActive(false);
    }

    /// <summary>
    /// RaisePart calls this every frame, so only a change of state may pass. Both cues wait for the
    /// flight time, which keeps them in step with the landings rather than the throws.
    /// </summary>
    private void SetHolding(bool isHolding, ZEvent releaseCue)
    {
        if (_isHolding == isHolding)
            return;

        _isHolding = isHolding;
        if (isHolding)
        {
            Sequence.HoldParticles.Play();
            StartRoutine(BuildingEventDelay(GameEvents.OnCastlePartBuildingStarted));
        }
        else
        {
            Sequence.HoldParticles.Stop();
            StartRoutine(BuildingEventDelay(releaseCue, StopEventDelay));
        }
    }

    private void ThrowBrick(PartJob job, float lerp)
    {
        // With the finger lifted the last point stays, and bricks go on flying from there.
        if (Services.Input.IsPressed)
            BuildingSequence.BuildingProcessHoldPosition = Services.Input.Point.WithZ(0);

        var camera = MainCamera.Camera;
        float halfway = Vector3.Distance(camera.SceneObject.Position, job.Part.Get01BuildPosition(lerp)) / 2;
        var launch = camera.ScreenToWorld(BuildingSequence.BuildingProcessHoldPosition.WithZ(halfway));
        Sequence.HoldParticles.SceneObject.Position = launch;
        // The brick keeps the lerp of its throw, so on landing it brings the fill of that moment.
        Sequence.BuildParticles.DrawParticle(launch, job.Part.Get01BuildPosition(job.FillAt(lerp)), () =>
            OnBrickLanded(job, lerp));
    }

    /// <summary>The part grows with the bricks that land, not with those that leave.</summary>
    private void OnBrickLanded(PartJob job, float lerp)
    {
        ApplyFill(job, lerp);
        Sequence.PlayBuildHaptic(lerp);
        if (Time.RealNow - _lastLandingEventTime < LandingEventPeriod)
            return;

        _lastLandingEventTime = Time.RealNow;
        GameEvents.OnCastleBuildParticleDestinated.Invoke();
    }

    private void ApplyFill(PartJob job, float lerp)
    {
        float fill = job.FillAt(lerp);
        job.Part.Set01Value(fill);
        job.Part.SetScale(Sequence.BuildScaleCurve.Evaluate(lerp));
        // Rounded up, so 0 appears only when the part is fully paid: Cost 10, Start 0, End 1 and
        // lerp 0.95 still show 1.
        Panel.SetTargetValue(((1 - job.At(lerp)) * job.Cost).CeilToInt(), buildPhase: true);
        UpdateProgressText(Maths.Lerp(job.From, job.To, fill));
    }

    private static IEnumerator<Wait> RewardPart(BuildPart part, int stars)
    {
        var counter = Services.UI.ShowPart<WalletStarsUI>().Master;
        counter.ShowAnimated();
        Sequence.PlayCompleteParticles(part.Get01ParticlesPosition(0));
        GameEvents.OnCastlePartCompleted.Invoke();
        yield return Wait.Seconds(counter.TweenDuration);

        bool haveLanded = false;
        Panel.SetTargetPartPosition(part.Get01BuildPosition(0.5f));
        Services.Wallet.AddAnimatedWallet(WalletType.Stars, WalletService.ResourceFlowReason.Progression, stars,
            () => haveLanded = true, Panel.TargetPartRect, StarsSpread, StarIcons);
        yield return Wait.Until(() => haveLanded);
        yield return Wait.Seconds(counter.TweenDuration);

        part.SetCameraActive(false);
        part.DisableGhostShader();
        counter.HideAnimated();
    }

    /// <summary>Raises a sound cue when the bricks that are in the air now have landed.</summary>
    private static IEnumerator<Wait> BuildingEventDelay(ZEvent cue, float additiveTime = 0)
    {
        yield return Wait.Seconds(CastleBuildParticle.FLY_TIME + additiveTime);
        cue.Invoke();
    }

    /// <summary>One part's share of a build.</summary>
    /// <param name="From">Where the part begins and ends in the castle's progress.</param>
    /// <param name="Start">Where this build begins and ends in the part's own scale.</param>
    private sealed record PartJob(BuildPart Part, int Cost, float From, float To, float Start, float End)
    {
        public float At(float lerp) => Maths.Lerp(Start, End, lerp);

        /// <summary>
        /// The curve bends the pace, not the range: as it ends at 1, lerp 1 gives End.
        /// </summary>
        public float FillAt(float lerp) => At(Sequence.BuildFillCurve.Evaluate(lerp));
    }
}
