/*
 * Checks the order, uniqueness and removal of ZEvent subscribers, and what a raise does when its
 * list changes under it.
 */
namespace Zorlan.Tests;

public class EventTests
{
    [Fact]
    public void Typed_and_plain_subscribers_run_in_order_and_only_once()
    {
        var calls = new List<string>();
        var changed = new ZEvent<int, string>();
        void Typed(int number, string text) => calls.Add(number + text);

        changed += Typed;
        changed += () => calls.Add("plain");
        Assert.Contains("already has subscriber", Assert.ThrowsAny<Exception>(() => changed += Typed).Message);
        changed.Invoke(1, "a");
        changed -= Typed;
        // Removing a subscriber that is already gone must do nothing.
        changed -= Typed;
        changed.Invoke(2, "b");

        Assert.Equal(["1a", "plain", "plain"], calls);
    }

    [Fact]
    public void A_raise_walks_the_live_list()
    {
        var calls = new List<string>();
        var raised = new ZEvent();
        raised += Leaving;
        raised += () => calls.Add("skipped once");

        raised.Invoke();
        Assert.Equal(["leaving", "added"], calls);

        // In the first raise, Leaving removed itself from place 0, so its neighbour slid into that
        // place and the walk went on at place 1, the new subscriber.
        raised.Invoke();
        Assert.Equal(["skipped once", "added"], calls[2..]);

        void Leaving()
        {
            calls.Add("leaving");
            raised -= Leaving;
            raised += () => calls.Add("added");
        }
    }
}
