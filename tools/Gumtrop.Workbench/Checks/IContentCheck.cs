namespace Gumtrop.Workbench;

/// <summary>One kind of mistake that content/ can hold. It runs with the game booted.</summary>
internal interface IContentCheck
{
    /// <summary>Each names the file and the entry.</summary>
    IEnumerable<string> FindErrors();
}
