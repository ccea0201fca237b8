namespace Stumpfire.Desktop;

/// <summary>
/// What the program takes when it is started: links that the game made, which it follows once the club is there, and the
/// data folder through the environment. Anything else is named on the standard error and passed over, so that a mistyped
/// argument still opens the game.
/// </summary>
internal static class CommandLine
{
    private const string ProgramName = "Stumpfire.Desktop";
    private static readonly string[] AsksForHelp = ["--help", "-h", "-?"];

    /// <summary>The exit, where the arguments ask for nothing but the program's help; null where the game goes on to start.</summary>
    public static int? Read(string[] inArguments)
    {
        if (inArguments.Any(AsksForHelp.Contains))
        {
            Console.Out.Write(Help());
            return 0;
        }

        foreach (var argument in inArguments.Where(argument => !LaunchLinks.Takes(argument)))
            Console.Error.WriteLine($"{ProgramName} does not take \"{argument}\", and starts without it ({ProgramName} --help says what it takes).");
        return null;
    }

    private static string Help() => $"""
        Usage: {ProgramName} [LINK...]

        Opens the game. Each LINK is a link that the game made to share, such as stumpfire://link/type/7/data/..., which it
        follows once your club is there.

        {DataFolder.Variable} names the folder that holds the save, the preferences and the logs, in place of
        {DataFolder.Usual}. A relative path starts where the game is started from, and ~ is your home.

        """;
}
