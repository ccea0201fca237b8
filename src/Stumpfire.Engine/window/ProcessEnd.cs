using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Stumpfire.Engine;

/// <summary>
/// The one place where the process ends other than by its Main returning: what each end says, its exit, and what it closes
/// first. The program says once what it holds (<see cref="SetUp"/>); until then nothing is closed and refusals stay English.
/// </summary>
public static unsafe class ProcessEnd
{
    private const int PlainFailure = 1;

    private static IProgramEnd? program;
    private static WindowHost? window;

    /// <summary>Call it once, first thing: an end can come from the first moments, on any thread.</summary>
    public static void SetUp(IProgramEnd ending) => Volatile.Write(ref program, ending);

    /// <summary>The window that the game runs in, which closes first when its own thread cannot close it.</summary>
    internal static WindowHost? Window
    {
        get => Volatile.Read(ref window);
        set => Volatile.Write(ref window, value);
    }

    /// <summary>The refusal in the player's language, for the terminal; English where it cannot be worded.</summary>
    internal static string Worded(string reason, StartupProblem problem)
    {
        try
        {
            return Volatile.Read(ref program)?.ForTerminal(problem) ?? reason;
        }
        catch (Exception failure)
        {
            // The caller may be a native library's, which nothing may pass back into.
            Log.Warning($"The refusal could not be worded: {failure.Message}");
            return reason;
        }
    }

    /// <summary>
    /// The window library found the machine lacking and would carry on and crash, and no exception can pass through it: the
    /// refusal is said, what the start had begun is closed, and the process exits as a refused start does.
    /// </summary>
    [DoesNotReturn]
    internal static void Refuse(string reason, StartupProblem problem)
    {
        Console.Error.WriteLine(Worded(reason, problem));
        Log.Warning($"The start was refused: {reason}");
        AbandonStart(failure => Log.Warning(failure));
        Exit(PlainFailure, withCleanUp: true);
    }

    /// <summary>
    /// A fault inside the window's libraries, on the thread that made the call, which holds nothing of the runtime's: what
    /// the start had begun is closed, and the process ends at once, without the libraries' own clean-up.
    /// </summary>
    internal static void AfterNativeFault(string words)
    {
        Console.Error.WriteLine(words);
        AbandonStart(Console.Error.WriteLine);
        EndNow(PlainFailure);
    }

    /// <summary>
    /// The window's display went before the game could be closed in its stead: what the start had begun is closed, and the
    /// save is left as a cut in the power would leave it, which the next start takes up.
    /// </summary>
    internal static void DisplayGoneDuringStart()
    {
        AbandonStart(Console.Error.WriteLine);
        DisplayGone();
    }

    /// <summary>The window's display went and the game did not close in time: the process ends with nothing more closed.</summary>
    internal static void DisplayGone()
    {
        Console.Error.WriteLine("The display has gone, so the game ends.");
        EndNow(PlainFailure);
    }

    /// <summary>
    /// Closes the game on a thread of its own, as its close button would, while the calling thread, which met the loss of the
    /// window inside its libraries, stays where it is; the process then ends with the program's exit after the window.
    /// </summary>
    internal static void CloseWithoutTheWindowThread(WindowHost host)
    {
        new Thread(() =>
        {
            var ending = Volatile.Read(ref program);
            var exit = ending?.ExitAfterTheWindow ?? 0;
            try
            {
                host.CloseInPlaceOfTheWindowThread();
                ending?.CloseAfterTheWindow(DisplayErrors.Loss);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"The game could not close as it should: {failure}");
                exit = PlainFailure;
            }
            EndNow(exit);
        })
        { IsBackground = true, Name = "Closing without the window" }.Start();
    }

    /// <summary>
    /// Ends the process with the exit it is ending with already, without the native libraries' clean-up, which would pull
    /// the driver from under a thread still inside it.
    /// </summary>
    internal static void WithoutNativeCleanUp() => EndNow(Environment.ExitCode);

    private static void AbandonStart(Action<string> tell)
    {
        try
        {
            Volatile.Read(ref program)?.AbandonStart();
        }
        catch (Exception failure)
        {
            tell($"What the start had begun could not be closed: {failure.Message}");
        }
    }

    private static void EndNow(int exit) => Exit(exit, withCleanUp: false);

    /// <summary>
    /// Ends the process. Without the libraries' clean-up it ends through the C library; where that cannot be found, the
    /// runtime's own exit, clean-up and all, is still better than a process that carries on past its end.
    /// </summary>
    [DoesNotReturn]
    private static void Exit(int exit, bool withCleanUp)
    {
        if (!withCleanUp && LibC.EndNow is not null)
            LibC.EndNow(exit);
        Environment.Exit(exit);
        throw new UnreachableException();
    }
}
