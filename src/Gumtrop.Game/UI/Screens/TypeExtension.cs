using System.Reflection;

namespace Core.Utilities.Extension;

/// <summary>What the screen flow asks about a presenter's class.</summary>
public static class TypeExtension
{
    public static T? GetCustomAttribute<T>(object instance)
        where T : Attribute => instance.GetType().GetCustomAttribute<T>();

    /// <summary>Whether the class derives from <paramref name="baseType"/>, whatever type arguments it gives it.</summary>
    public static bool IsSubclassOfRawGeneric(this Type toCheck, Type baseType)
    {
        for (var type = toCheck; type is not null && type != typeof(object); type = type.BaseType)
        {
            if (baseType == (type.IsGenericType ? type.GetGenericTypeDefinition() : type))
            {
                return true;
            }
        }

        return false;
    }
}
