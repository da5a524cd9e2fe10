namespace Zorlan.Tutorial;

/// <summary>A hint on the battlefield that is shown once in the life of a save.</summary>
public abstract class TipBase : Entity
{
    /// <summary>Saves hold these numbers.</summary>
    public enum TipType
    {
        NeutralUnit = 0,
        NeutralEnergy = 1,
    }

    internal TipType _tipType;

    private static GameStorage GameStorage => Storages.Get<GameStorage>();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (GameStorage.Data.ShowedTips.Contains(_tipType))
            SceneObject.SetActive(false);
        else
            StartRoutine(Remember());
    }

    private IEnumerator<Wait> Remember()
    {
        yield return Wait.Seconds(1);
        GameStorage.Data.ShowedTips.Add(_tipType);
        Storages.Save<GameStorage>();
    }
}
