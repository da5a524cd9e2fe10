/// <summary>The currencies that have a counter on screen.</summary>
public enum WalletType
{
    Coins = 0,
    Stars = 1,
    Bricks = 2,
    Skipit = 3,
    Cards = 4,
    MissionEnergy = 5,
    RaidPoint = 6,
}
