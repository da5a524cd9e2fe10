using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorlan.Desktop;

/// <summary>
/// Compiles the game's methods on spare cores while it starts. Without this the runtime compiles each method on its first call,
/// and the first battle, the first popup and the first of each effect would each stall a frame for it.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Starts compiling every method of these assemblies that can be compiled before it is called.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        var types = assemblies.SelectMany(LoadableTypes).Where(type => !type.ContainsGenericParameters).ToArray();
        var threads = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);
        for (var i = 0; i < threads; i++)
        {
            var share = types.Where((_, index) => index % threads == i).ToArray();
            new Thread(() => Compile(share)) { IsBackground = true, Name = "Warming", Priority = ThreadPriority.BelowNormal }
                .Start();
        }
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static void Compile(Type[] types)
    {
        foreach (var type in types)
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method is ConstructorInfo { IsStatic: true } || method.IsAbstract || method.ContainsGenericParameters
                    || method.GetMethodBody() is null)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception)
                {
                    // A method that cannot be compiled ahead, such as one that needs a missing library, is compiled when called.
                }
            }
        }
    }
}
