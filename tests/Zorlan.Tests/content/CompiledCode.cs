using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Zorlan.Tests;

/// <summary>What an assembly's code asks for, read from its metadata, so that no path has to be played to be checked.</summary>
internal static class CompiledCode
{
    public static List<string> StringLiterals(Assembly assembly) => Read(assembly, metadata =>
    {
        var literals = new List<string>();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        return literals;
    });

    /// <summary>The classes with which the code calls any of these generic methods.</summary>
    public static List<Type> TypeArgumentsOf(Assembly assembly, params string[] methodNames) => Read(assembly, metadata =>
        Enumerable.Range(1, metadata.GetTableRowCount(TableIndex.MethodSpec))
            .Select(row => ResolveClosed(assembly, MetadataTokens.GetToken(MetadataTokens.MethodSpecificationHandle(row))))
            .Where(method => methodNames.Contains(method?.Name))
            .Select(method => method!.GetGenericArguments()[0])
            .Distinct()
            .ToList());

    private static MethodBase? ResolveClosed(Assembly assembly, int token)
    {
        try
        {
            return assembly.ManifestModule.ResolveMethod(token);
        }
        catch (ArgumentException)
        {
            // A call made with its caller's own type parameter names no class.
            return null;
        }
    }

    private static T Read<T>(Assembly assembly, Func<MetadataReader, T> read)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        return read(image.GetMetadataReader());
    }
}
