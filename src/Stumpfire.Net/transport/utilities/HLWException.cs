using System.Runtime.CompilerServices;

namespace Stumpfire.Net;

/// <summary>A wrong argument or a call in the wrong state; the message names the class and method that refused it.</summary>
public sealed class HLWException(string inText, [CallerFilePath] string inFile = "", [CallerMemberName] string inMethod = "")
    : Exception(PrepareException(inText, inFile, inMethod))
{
    public HLWException(object?[]? inParts, [CallerFilePath] string inFile = "", [CallerMemberName] string inMethod = "")
        : this(PrepareString(inParts), inFile, inMethod)
    {
    }

    public static string PrepareString(object?[]? inParts) => string.Concat((inParts ?? []).Select(Utility.GetValueOf));

    // Files are named after their class, and unlike a stack frame the file's name survives inlining.
    public static string PrepareException(
        string inText, [CallerFilePath] string inFile = "", [CallerMemberName] string inMethod = "") =>
        $"[{inFile.Split('/', '\\')[^1].Split('.')[0]}] {inMethod} - {inText}";

    /// <summary>The guard of every static facade: raises unless it is in the expected state.</summary>
    internal static void CheckStarted(
        bool inHasStarted, bool inExpected, [CallerFilePath] string inFile = "", [CallerMemberName] string inMethod = "")
    {
        if (inHasStarted != inExpected)
            throw new HLWException(
                inExpected ? "API hasn't started - Call Start" : "API has Started - Call Stop", inFile, inMethod);
    }
}
