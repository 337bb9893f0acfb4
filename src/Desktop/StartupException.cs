namespace Vorrelin.Desktop;

/// <summary>Why the program cannot run, in one line meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
