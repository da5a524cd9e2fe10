namespace Zorlan.Entities;

/// <summary>Shows the saddle and seats an archer in it.</summary>
public class MammothRiderSkill : PassiveEntitySkill
{
    internal SceneObject _mountingContainer = null!;

    private MortalEntity? _rider;

    public override void Init(MortalEntity entity)
    {
        base.Init(entity);
        entity.OnReturnedToPoolEvent += _ => TakeRiderAway();
    }

    public override void ApplyPassiveEffect()
    {
        UpdateContainerState();
        _rider = CharacterManager.CreateMortalEntity(MortalEntity.Army, MortalEntityType.Archer)!;
        MortalEntity.TryMountBy(_rider);
    }

    protected virtual void UpdateContainerState() => _mountingContainer.SetActive(CanUseSkill());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateContainerState();
    }

    /// <summary>A mammoth that is put away alive must not bring its old rider into the next life.</summary>
    private void TakeRiderAway()
    {
        if (_rider.Exists() && _rider.SceneObject.IsInside(SceneObject))
        {
            _rider.ArmyController?.RemoveEntity(_rider);
            _rider.ReturnToPool();
        }

        _rider = null;
    }
}
