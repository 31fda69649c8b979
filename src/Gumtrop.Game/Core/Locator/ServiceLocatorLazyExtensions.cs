/*
 * Lets callers that hold only a type name use the locator: each public method turns the name into
 * a Type through Find, then hands it to the locator's Type-based methods, or gives null, false or
 * no action when Find fails.
 */
namespace Ferrow.Common;

/// <summary>Reaches services by the name of their type. An unknown name is logged and yields nothing.</summary>
public static class ServiceLocatorLazyExtensions
{
    public static object? RegisterSingleton(this ServiceLocatorLazy locator, string typeName, string additionalAssembly = "")
    {
        if (Find(typeName, additionalAssembly) is not { } type)
        {
            return null;
        }

        // Built here and not by the locator, so the type needs a public parameterless constructor
        // and a registered template plays no part.
        var service = Activator.CreateInstance(type)!;
        locator.RegisterSingleton(type, service);
        return service;
    }

    public static object? Resolve(this ServiceLocatorLazy locator, string typeName, string additionalAssembly = "") =>
        Find(typeName, additionalAssembly) is { } type ? locator.Resolve(type, onlyExisting: false, []) : null;

    public static bool WasResolved(this ServiceLocatorLazy locator, string typeName, string additionalAssembly = "") =>
        Find(typeName, additionalAssembly) is { } type && locator.WasResolved(type);

    public static void UnRegisterSingleton(this ServiceLocatorLazy locator, string typeName, string additionalAssembly = "")
    {
        if (Find(typeName, additionalAssembly) is { } type)
        {
            locator.UnRegisterSingleton(type);
        }
    }

    private static Type? Find(string typeName, string additionalAssembly)
    {
        // A name without an assembly is looked up only in this assembly and the core library; a
        // type elsewhere needs the second, assembly-qualified try, such as "A.B, C".
        var type = Type.GetType(typeName);
        if (type is null && additionalAssembly.Length > 0)
        {
            type = Type.GetType($"{typeName}, {additionalAssembly}");
        }

        if (type is null)
        {
            Log.Error($"Type {typeName} not found!!!");
        }

        return type;
    }
}
