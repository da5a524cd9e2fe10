namespace Zorlan.Engine;

public abstract partial class Component
{
    /// <summary>A routine runs only while this is the number it was started under.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs the routine up to its first wait. On an inactive object nothing runs and the handle is already finished.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) =>
        IsDestroyed || !SceneObject.ActiveInHierarchy ? Routine.Finished : World.Current.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineGeneration++;
}
