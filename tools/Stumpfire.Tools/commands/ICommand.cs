namespace Stumpfire.Tools;

/// <summary>One word after <c>./dev</c>. Every class that implements this is offered.</summary>
public interface ICommand
{
    string Name { get; }
    string Summary { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(string[] arguments);
}
