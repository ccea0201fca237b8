using System.Globalization;

namespace Stumpfire.Net;

/// <summary>Words one log call at one level. Every printing operation ends by returning the builder to its pool.</summary>
public sealed class LogsBuilder : ReturnPoolObject
{
    private LogsLevel mLogLevel;

    public LogsBuilder Setup(LogsLevel inLevel)
    {
        mLogLevel = inLevel;
        return this;
    }

    public void Print(string inText) => PrintIf(true, inText);

    public void Print(object? inValue) => Print(Utility.GetValueOf(inValue));

    public void Print(object?[]? inParts) => PrintIf(inParts is { Length: > 0 }, StringBuilderWrapper.Join(inParts ?? []));

    public void Print(Exception? inException)
    {
        if (inException is not null)
            LogsManager.instance?.AddException(inException, mLogLevel);
        Finish_Log();
    }

    public void PrintFormat(string inFormat, params object?[] inArguments) => Print(Format(inFormat, inArguments));

    public void Assert(bool inCondition) => PrintIf(!inCondition, "Assert Failed");

    public void Assert(bool inCondition, string inText) => PrintIf(!inCondition, $"Assert Failed - {inText}");

    public void AssertFormat(bool inCondition, string inFormat, params object?[] inArguments) =>
        Assert(inCondition, inCondition ? "" : Format(inFormat, inArguments));

    public void Internal_Log(string inText, bool inFormatLog) =>
        LogsManager.instance?.AddLog(LogEntry.Now(inText, mLogLevel, inFormatLog));

    public void Finish_Log() => ReturnToPool();

    public override void Reset() => mLogLevel = LogsLevel.Log;

    public override bool IsResetted() => true;

    private static string Format(string inFormat, object?[] inArguments) =>
        string.Format(CultureInfo.InvariantCulture, inFormat, inArguments);

    private void PrintIf(bool inCondition, string inText)
    {
        if (inCondition)
            Internal_Log(inText, true);
        Finish_Log();
    }
}
