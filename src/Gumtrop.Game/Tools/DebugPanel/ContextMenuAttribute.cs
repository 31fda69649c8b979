namespace Gumtrop.Tools;

/// <summary>Marks a component's method as a command that the debug panel offers while the component is on the stage.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ContextMenuAttribute(string title) : Attribute
{
    public string Title => title;
}
