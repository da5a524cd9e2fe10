/*
 * Lets a parent object learn that a Dummy beneath it has died.
 */
namespace Zorlan.Entities;

public interface IDummyHost
{
    void DummyDied();
}
