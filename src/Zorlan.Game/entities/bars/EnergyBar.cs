namespace Zorlan.Entities;

/// <summary>Comes up once the energy of an active skill starts to fill.</summary>
public abstract class EnergyBar : EntityBar
{
    public override int GetPoolStartElementsCount() => 3;

    protected override Vector3 GetBarPosition() => Owner!.GetEnergyBarPosition();

    protected override float GetTargetProgress() => Owner!.GetEnergyProgress();

    protected override bool IsWorthShowing(float progress) => progress > 0;
}
