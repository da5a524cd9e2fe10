namespace Zorlan.Entities;

/// <summary>A shell round a real tower, which sleeps until an army breaks the shell and takes it.</summary>
public class NeutralTower : NeutralEntity
{
    private Tower _tower = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _tower = GetInChildren<Tower>()!;
        _tower.Enabled = false;
    }

    protected override void OnKilledBy(MortalEntity killedBy)
    {
        if (SceneObject.Parent is { } parent)
            _tower.SceneObject.SetParent(parent);
        else
            _tower.SceneObject.MoveTo(SceneObject.Scene!);

        _tower.Enabled = true;
        CharacterManager.DistributeEntity(_tower, killedBy.Army);
        _tower.ResetEntity();
        _tower.TakenFromPool();
        ParticlePoolable.PlayAt<CaptureTowerParticles>(Position);
    }
}
