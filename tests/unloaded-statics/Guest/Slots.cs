namespace Unloaded.Guest;

/// <summary>
/// Fields that each thread has its own of, in eight classes of this copy of the assembly: each is filled and read back
/// many times, with garbage made between so that collections come often. Throws when a read does not give what this thread
/// set.
/// </summary>
public static class Slots
{
    public static void Run(int times)
    {
        for (int i = 0; i < times; i++)
        {
            switch (i % 8)
            {
                case 0: Slot<A>.Touch(); break;
                case 1: Slot<B>.Touch(); break;
                case 2: Slot<C>.Touch(); break;
                case 3: Slot<D>.Touch(); break;
                case 4: Slot<E>.Touch(); break;
                case 5: Slot<F>.Touch(); break;
                case 6: Slot<G>.Touch(); break;
                default: Slot<H>.Touch(); break;
            }
        }
    }

    private static class Slot<T>
        where T : new()
    {
        [ThreadStatic]
        private static List<T>? t_items;

        [ThreadStatic]
        private static long t_count;

        public static void Touch()
        {
            (t_items ??= []).Add(new T());
            t_count++;
            if (t_items is not { } items)
                throw new InvalidOperationException("a field read as null");
            if (items[0] is not T)
                throw new InvalidOperationException("a field held an object of another class");
            if (t_count < items.Count)
                throw new InvalidOperationException("a counter counted fewer than it held");
            if (items.Count > 64)
                (t_items, t_count) = (null, 0);
        }
    }

    private sealed class A;
    private sealed class B;
    private sealed class C;
    private sealed class D;
    private sealed class E;
    private sealed class F;
    private sealed class G;
    private sealed class H;
}
