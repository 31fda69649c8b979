namespace Gumtrop.Services;

/// <summary>Marks a line of the log as coming from a placeholder.</summary>
public static class DummyScripts
{
    public static void Log(string message) => Platform.Storage.Log.Info($"Dummy -> {message}");
}

/// <summary>Holds the place of the header-bidding library's own helpers.</summary>
public sealed class DummyAmazonClasses;

/// <summary>Holds the place of the mediator's own scene object.</summary>
public sealed class MaxManager : SingletonBehaviour<MaxManager>;
