namespace Gumtrop.Core;

/// <summary>Finds classes by their base, for rules that data names.</summary>
public static class ReflectionUtils
{
    public static IEnumerable<Type> GetAllDriveType<T>() =>
        typeof(T).Assembly.GetTypes().Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)));
}
