namespace Zorlan.Entities;

/// <summary>Holds back the last state, the ruin, for as long as the tower stands to be looted.</summary>
public class TowerHealthStates : EntityHealthStates
{
    private Tower _towerOwner = null!;
    private bool _useFullStateLenght;

    protected override void OnCreated()
    {
        base.OnCreated();
        _towerOwner = Require<Tower>();
        _towerOwner.OnInvadeByArmy += _ => UpdateState();
        _towerOwner.OnTowerDestroyed += UpdateState;
    }

    protected override void Subscribe() => ServicesEvents.OnGameOver += OnGameOver;

    protected override void Unsubscribe() => ServicesEvents.OnGameOver -= OnGameOver;

    protected override int OverrideStatesLenght() =>
        !_useFullStateLenght && _towerOwner.IsFallenComputerArmy() ? _states.Length - 1 : _states.Length;

    private void OnGameOver()
    {
        _useFullStateLenght = true;
        UpdateState();
    }
}
