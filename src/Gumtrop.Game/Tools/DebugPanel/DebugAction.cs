using System.Reflection;
using CategoryAttribute = System.ComponentModel.CategoryAttribute;

namespace Gumtrop.Tools;

/// <summary>One button of the debug panel, and the title that it stands under.</summary>
public sealed record DebugAction(string Category, string Name, Action Run)
{
    /// <summary>The methods of an options container that carry a category.</summary>
    public static IEnumerable<DebugAction> OptionsOf(object container) =>
        Marked<CategoryAttribute>(container).Select(found => new DebugAction(found.Mark.Category, found.Name, found.Run));

    public static IEnumerable<DebugAction> CommandsOf(Component component) =>
        Marked<ContextMenuAttribute>(component)
            .Select(found => new DebugAction(component.GetType().Name, found.Mark.Title, found.Run));

    /// <summary>The public methods without parameters that carry a mark, in the order of their declaration.</summary>
    private static IEnumerable<(TMark Mark, string Name, Action Run)> Marked<TMark>(object target)
        where TMark : Attribute =>
        from method in target.GetType().GetMethods()
        let mark = method.GetCustomAttribute<TMark>()
        where mark is not null && method.GetParameters().Length == 0
        orderby method.MetadataToken
        select (mark, method.Name, (Action)(() => Invoke(method, target)));

    private static void Invoke(MethodInfo method, object target) =>
        (method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null) as Task)?.Forget();
}
