namespace Skate.Engine;

/// <summary>The game cannot start. The message is one plain line, fit to show to the player as it is.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
