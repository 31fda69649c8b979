namespace Gumtrop.Services;

/// <summary>The place for messages pushed from a server. The game is sent none: all its reminders are local.</summary>
public sealed class FirebaseMessaging : Component;
