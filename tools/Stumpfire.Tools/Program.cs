using Stumpfire.Tools;

var commands = Discover.All<ICommand>();
if (commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is { } chosen)
    return chosen.Run(args[1..]);

Console.WriteLine("Usage: ./dev COMMAND [arguments]");
foreach (var command in commands)
    Console.WriteLine($"  {command.Name,-10}{command.Summary}");
return args.Length == 0 ? 0 : Arguments.MisusedExitCode;
