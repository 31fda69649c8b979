namespace Gumtrop.Menu;

/// <summary>Marks the splash's canvas.</summary>
public sealed class SplashScript : Component;
