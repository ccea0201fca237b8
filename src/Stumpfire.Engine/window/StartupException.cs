namespace Stumpfire.Engine;

/// <summary>The game cannot run on this machine. The message is one sentence for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The sentence in the player's language, where it has one, worded once the game's texts are loaded.</summary>
    public Func<string>? Localised { get; init; }
}
