namespace Zorlan.Entities;

public abstract partial class Character
{
    private const float RageScale = 1.3f;

    private bool _isRage;

    public bool IsRage() => _isRage;

    /// <summary>Switches the look of rage. The spell links the stats itself.</summary>
    public void SetRage(bool rage)
    {
        _isRage = rage;
        ApplyMainMaterial(rage ? ArmySettings.ArmyMaterialRage : ArmySettings.ArmyMaterial);
        SetScaleFactor(rage ? RageScale : 1, animated: true);
    }

    [SubscribeToMainMethod]
    protected virtual void ResetRage() => _isRage = false;
}
