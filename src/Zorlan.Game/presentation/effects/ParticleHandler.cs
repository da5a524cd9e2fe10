/*
 * Shows the cast object, adds the looping one after castFXDuration seconds, and after loopDuration
 * more shows the end object and hides the other two. Enabling the object starts the sequence.
 */
namespace Zorlan.Animations;

/// <summary>Plays a cast, a loop and an end effect in turn.</summary>
public class ParticleHandler : Component
{
    public SceneObject castParticle = null!;
    public SceneObject loopingParticle = null!;
    public SceneObject endParticle = null!;
    public float castFXDuration;
    public float loopDuration;

    public void Cast()
    {
        // The later steps of an unfinished run would otherwise switch objects in the middle of the
        // new one.
        StopAllRoutines();
        StartRoutine(Flow());
    }

    protected override void OnEnabled() => Cast();

    private IEnumerator<Wait> Flow()
    {
        endParticle.SetActive(false);
        castParticle.SetActive(true);
        yield return Wait.Seconds(castFXDuration);

        loopingParticle.SetActive(true);
        yield return Wait.Seconds(loopDuration);

        endParticle.SetActive(true);
        castParticle.SetActive(false);
        loopingParticle.SetActive(false);
    }
}
