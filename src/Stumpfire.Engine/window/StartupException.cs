namespace Stumpfire.Engine;

/// <summary>The game cannot run on this machine. The message is one sentence for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
