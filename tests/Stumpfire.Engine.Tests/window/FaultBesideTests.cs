using System.Runtime.CompilerServices;
using Stumpfire.Tools;

namespace Stumpfire.Engine.Tests;

/// <summary>
/// While the window opens, a fault inside the window's libraries ends the process plainly; one on any other thread, as the
/// save opening beside it, must stay the runtime's own.
/// </summary>
[Collection(nameof(XConnections))]
public class FaultBesideTests
{
    internal const string Mode = "null beside", NativeMode = "native fault";
    private const string Words = "The libraries failed, so the test ends.";
    private const string Caught = "caught while the window opened:";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [WindowFact]
    public void ANullReferenceOnAnotherThreadWhileTheWindowOpensIsTheRuntimesExceptionAndNotTheEnd()
    {
        using var server = new XServer();
        var game = server.StartWindow(Mode);
        var said = game.StandardError.ReadToEndAsync();
        var told = game.StandardOutput.ReadToEnd();
        Assert.True(game.WaitForExit(Patience), "The window never opened.");

        Assert.True(game.ExitCode == 0, $"Exit {game.ExitCode}: {told}{said.Result}");
        Assert.DoesNotContain("the game ends", said.Result);
        var line = told.Split('\n').Single(line => line.StartsWith(Caught, StringComparison.Ordinal));
        Assert.True(int.Parse(line[Caught.Length..]) > 0, told);
    }

    [WindowFact]
    public void AFaultInsideTheCallEndsTheProcessPlainlyAfterSayingWhy()
    {
        using var server = new XServer();
        var game = server.StartWindow(NativeMode);
        var said = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(Patience), "The process never ended.");
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(Words, said);
    }

    /// <summary>Reads through a null pointer inside the C library, in a call whose faults end the process.</summary>
    internal static unsafe int FaultInside()
    {
        var length = (delegate* unmanaged<byte*, nuint>)SystemLibrary.C.Find("strlen");
        NativeFaults.EndPlainlyDuring(() => length(null), Words);
        return 0;
    }

    /// <summary>
    /// The test's process: a second thread reads through a null reference over and over until the window has opened, and
    /// tells how many of those it caught while a fault would have ended the process.
    /// </summary>
    internal static int Run()
    {
        var folder = Directory.CreateTempSubdirectory();
        var (isOpen, caught) = (false, 0);
        var beside = new Thread(() =>
        {
            while (!Volatile.Read(ref isOpen))
            {
                var isGuarded = NativeFaults.IsEndingOnFault;
                try
                {
                    _ = LengthOf(null);
                }
                catch (NullReferenceException)
                {
                    caught += isGuarded && NativeFaults.IsEndingOnFault ? 1 : 0;
                }
            }
        });
        beside.Start();
        using (new WindowHost("Test", folder.FullName, new Vector2(240, 320)))
            Volatile.Write(ref isOpen, true);
        beside.Join();
        Console.WriteLine($"{Caught} {caught}");
        folder.Delete(recursive: true);
        return 0;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int LengthOf(int[]? numbers) => numbers!.Length;
}
