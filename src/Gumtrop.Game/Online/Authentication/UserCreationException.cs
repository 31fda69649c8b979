namespace KelvoApiClient;

/// <summary>The user service answered a creation without a user.</summary>
public sealed class UserCreationException(string message) : Exception(message);
