namespace Stumpfire.Basics;

/// <summary>The game cannot run on this machine. The message is one sentence for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The sentence in the player's language, where it has one, worded once the game's texts are loaded.</summary>
    public Func<string>? Localised { get; init; }

    /// <summary>What the machine lacks, for the game to word in the player's language.</summary>
    public StartupProblem Problem { get; init; }

    /// <summary>The folder that the problem is about, where there is one.</summary>
    public string? Folder { get; init; }

    /// <summary>
    /// For a refusal that may pass by itself, such as another program holding the save for a while: whether it has, so that
    /// the start can go on without the player starting the game again.
    /// </summary>
    public Func<bool>? HasPassed { get; init; }
}

public enum StartupProblem
{
    /// <summary>Worded where it arose, or only in English.</summary>
    Other,
    WindowLibrary,
    Drawing,
    DataFolder,

    /// <summary>There is no display to open a window on.</summary>
    Display,

    /// <summary>The graphics driver offers too old an OpenGL, or none.</summary>
    OpenGl,
}
