/*
 * Sinks the castle from _currentProgression to the lower _nextProgression, both set beforehand by
 * InitProgression, and books the loss once the fall is over. SetupHubs must have run, as the
 * current hub is taken for granted. The fall goes on under any screen, but it is drawn only on the
 * two that show the castle.
 */
namespace Zorlan.BuildingMeta;

// The castle crumbling after a raid.
public sealed partial class BuildingSequence
{
    private const float DecreasePerSecond = 0.1f;
    private const float LooseBricksPeriod = 0.1f;

    /// <summary>Lowers the castle to the target, then moves the debt from the wallet into the castle.</summary>
    /// <param name="fixedCount">Minus the bricks to take; 0 stands for the wallet's debt.</param>
    public IEnumerator<Wait> DecreaseSequence(float delay, int fixedCount = 0)
    {
        yield return Wait.Seconds(delay);

        var hub = _currentHub!;
        // Starts at a full period, so the first drawn frame already sheds bricks.
        float sinceLooseBricks = LooseBricksPeriod;
        while (_currentProgression > _nextProgression)
        {
            // Held at the target, so the loop ends exactly there; from 0.5 to 0.2 takes 3 seconds.
            _currentProgression = Math.Max(_currentProgression - DecreasePerSecond * Time.Delta, _nextProgression);
            sinceLooseBricks += Time.Delta;
            if (Services.UI.IsScreen<MenuUI>() || Services.UI.IsScreen<CastleInvasionsUI>())
            {
                hub.UpdateProgressionInMenu(_currentProgression, showTargetBar: true,
                    static emptied => Emit<CastleDestroyParticle>(emptied, 0));
                if (sinceLooseBricks >= LooseBricksPeriod)
                {
                    var top = hub.GetLastActiveBuildPartWeight(_currentProgression).BuildPart;
                    Emit<CastleLooseBricksParticle>(top, top.Value);
                    sinceLooseBricks = 0;
                }
            }

            yield return Wait.Frame;
        }

        // Booked before the fire is updated, since the burning part is looked up from the castle's
        // saved state.
        CastlesManager.SpendBricks(OrWalletBricks(fixedCount));
        hub.UpdatePartsInvasionParticles();
        yield return Wait.Frame;
        Services.Ads.ShowAfterBuildingIntersitial();
    }

    private static void Emit<T>(BuildPart part, float height01) where T : ParticlePoolable =>
        Services.Pools.TakeElement<T>().SceneObject.Position = part.Get01ParticlesPosition(height01);
}
