namespace Zorlan.Entities;

/// <summary>A piece of a model that shows only at a tier, or from it on.</summary>
public class TierObjectContainer : MortalEntityPart
{
    internal int _objectTier;
    internal bool _useOnHigher;

    public virtual bool CanUseObject() => GetHostTier() is { } tier && Fits(tier);

    public override void OnReset() => SceneObject.SetActive(CanUseObject());

    public void UpdateByEntityType(MortalEntityType type) => ShowForTier(TiersManager.GetUnitUpgradeTier(type, ArmyType.Player));

    public void UpdateLastSavedByEntityType(MortalEntityType type) => ShowForTier(TiersManager.GetUnitLastSavedUpgradeTier(type));

    public void ShowForTier(int tier) => SceneObject.SetActive(Fits(tier));

    private bool Fits(int tier) => _useOnHigher ? tier >= _objectTier : tier == _objectTier;
}
