/*
 * Looks types up by name through a Registry held by the current App, which keeps the list of
 * assemblies and the names already searched for. The list is taken when the registry is created,
 * so assemblies loaded later are not in it.
 */
using System.Reflection;

namespace VoskAssetFramework.Runtime;

/// <summary>Finds types by name among the loaded assemblies.</summary>
public static class AssemblyUtility
{
    private static Registry Current => App.Current.Single<Registry>();

    public static Assembly[] GetAssemblies() => Current.Assemblies;

    public static Type[] GetTypes() => [.. GetAssemblies().SelectMany(LoadableTypes)];

    public static void GetTypes(List<Type>? results)
    {
        if (results is null)
        {
            throw new ArgumentException("Results is invalid.");
        }

        results.Clear();
        results.AddRange(GetTypes());
    }

    public static Type? GetType(string? typeName)
    {
        if (string.IsNullOrEmpty(typeName))
        {
            throw new ArgumentException("Type name is invalid.");
        }

        // A failed search is stored as null too, so the name is not searched again, even if an
        // assembly loaded later defines it.
        if (!Current.Types.TryGetValue(typeName, out var type))
        {
            Current.Types[typeName] = type = Type.GetType(typeName)
                ?? GetAssemblies().Select(assembly => assembly.GetType(typeName)).OfType<Type>().FirstOrDefault();
        }

        return type;
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // The exception's array holds null for each type that failed to load; OfType drops
            // those and keeps the rest.
            return partly.Types.OfType<Type>();
        }
    }

    private sealed class Registry
    {
        public Assembly[] Assemblies { get; } = AppDomain.CurrentDomain.GetAssemblies();
        public Dictionary<string, Type?> Types { get; } = [];
    }
}
