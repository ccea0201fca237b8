using Stumpfire.Desktop;
using Stumpfire.Tools;

NativeHeap.KeepPoolsFew();
var commands = Discover.All<ICommand>();
if (commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is { } chosen)
{
    // Beside the tools, so that each command starts as a game does once it has been played.
    CodeProfile.Keep(AppContext.BaseDirectory, chosen.Name);
    return chosen.Run(args[1..]);
}

Console.WriteLine("Usage: ./dev COMMAND [arguments]");
foreach (var command in commands)
    Console.WriteLine($"  {command.Name,-10}{command.Summary}");
return args.Length == 0 ? 0 : Arguments.MisusedExitCode;
