using System.Collections.Concurrent;
using System.Reflection;

/// <summary>
/// Calls an entity's marked methods phase by phase: the most derived class's first, each class's in declaration order.
/// The search is made once for a class, and all its entities share the result.
/// </summary>
public sealed class PartialController(Element entity)
{
    /// <summary>The phases. A phase's name is the prefix that puts a method into it.</summary>
    public enum SubscribeSettings
    {
        Create, Begin, Reset, Subscribe, Unsubscribe, Enable, Disable, OnTakeFromPool, OnReturnToPool,
        Tick, LateTick, PhysicsTick,
    }

    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] PhaseNames = Enum.GetNames<SubscribeSettings>();
    // The game runs on one thread, but tests build entities on many at once.
    private static readonly ConcurrentDictionary<Type, Step[][]> MethodsByClass = [];

    private readonly Element _entity = entity;
    private readonly Step[][] _methods = MethodsOf(entity.GetType());

    public void InvokeMethods(SubscribeSettings subscribeSettings)
    {
        foreach (Step method in _methods[(int)subscribeSettings])
            method.Run(_entity);
    }

    private static Step[][] MethodsOf(Type entityClass) => MethodsByClass.GetOrAdd(entityClass, CollectSubscribersData);

    private static Step[][] CollectSubscribersData(Type entityClass)
    {
        var phases = Array.ConvertAll(PhaseNames, _ => new List<Step>());
        var overridden = new HashSet<RuntimeMethodHandle>();

        for (Type type = entityClass; type != typeof(Element); type = type.BaseType!)
        {
            foreach (MethodInfo method in type.GetMethods(Declared).OrderBy(method => method.MetadataToken))
            {
                bool hidden = method.IsPrivate && type != entityClass;
                if (hidden || !method.IsDefined(typeof(SubscribeToMainMethodAttribute), inherit: true))
                    continue;

                if (overridden.Add(method.GetBaseDefinition().MethodHandle))
                    phases[PhaseOf(method)].Add(new Step(method));
            }
        }

        return Array.ConvertAll(phases, phase => phase.ToArray());
    }

    private static int PhaseOf(MethodInfo method)
    {
        int phase = Array.FindIndex(PhaseNames, name => method.Name.StartsWith(name, StringComparison.Ordinal));
        return phase >= 0
            ? phase
            : throw new InvalidOperationException("Partial subscribe match didn't found in method - " + method.Name);
    }

    /// <summary>A method that is bound to no entity.</summary>
    private readonly struct Step(MethodInfo method)
    {
        private static readonly MethodInfo BindMethod =
            typeof(Step).GetMethod(nameof(Bind), BindingFlags.NonPublic | BindingFlags.Static)!;

        public readonly Action<Element> Run =
            (Action<Element>)BindMethod.MakeGenericMethod(method.DeclaringType!).Invoke(null, [method])!;

        private static Action<Element> Bind<TEntity>(MethodInfo method)
            where TEntity : Element
        {
            var run = method.CreateDelegate<Action<TEntity>>();
            return entity => run((TEntity)entity);
        }
    }
}
