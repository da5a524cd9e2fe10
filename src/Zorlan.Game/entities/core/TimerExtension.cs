/*
 * Creates an EntityTimer with the calling entity as its host.
 */
namespace Zorlan.Entities;

public static class TimerExtension
{
    public static EntityTimer StartEntityTimer(this MortalEntity host, float time, Action? callback, bool repeat) =>
        new(host, time, callback, repeat);
}
