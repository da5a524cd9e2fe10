namespace Zorlan.Content;

/// <summary>What a tower or a house ends in.</summary>
internal enum Top
{
    Flat,
    Battlements,
    Spire,
    Dome,
    Onion,
    Toadstool,
    Hipped,
    Pagoda,
    Gable,
    Broken,
    Thorns,
}
