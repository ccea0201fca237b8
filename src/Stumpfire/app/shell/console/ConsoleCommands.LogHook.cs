using System.Collections;

namespace Stumpfire.Shell;

public static partial class ConsoleCommands
{
    private static int mMainThread;
    private static bool mIsShowingError;

    private static bool canShowDialogs => UIManager.InstanceExists && ui.isReady && ui.dialogBoxManager.IsAlive();

    /// <summary>Opens the error dialog for every error that is not marked as handled, as soon as it can be shown.</summary>
    public static void UnhandledExceptionTrapper(string condition, string stackTrace, LogLevel type)
    {
        if (IsUnhandledError(condition, stackTrace, type))
            App.instance.StartRoutine(OnError(condition, stackTrace, type));
    }

    public static IEnumerator OnError(string condition, string stackTrace, LogLevel type)
    {
        yield return Wait.Until(() => canShowDialogs);
        TriggerError(condition, stackTrace, type);
    }

    public static void TriggerError(string condition, string stackTrace, LogLevel type)
    {
        if (mIsShowingError || !IsUnhandledError(condition, stackTrace, type))
            return;

        // A fault in the dialog itself must not come round to open the dialog again.
        mIsShowingError = true;
        DebugUtility.TrySilently(() => UIPlayfabErrorDialogBox.Show(condition, stackTrace));
        mIsShowingError = false;
    }

    internal static void InstallLogHook()
    {
        mMainThread = Environment.CurrentManagedThreadId;
        Log.Written += OnLogWritten;
    }

    internal static void RemoveLogHook() => Log.Written -= OnLogWritten;

    private static void OnLogWritten(LogEntry inEntry)
    {
        if (Environment.CurrentManagedThreadId == mMainThread && !App.isQuitting)
            UnhandledExceptionTrapper(inEntry.Message, inEntry.Stack, inEntry.Level);
    }

    private static bool IsUnhandledError(string inCondition, string inStackTrace, LogLevel inLevel) =>
        inLevel is LogLevel.Error or LogLevel.Exception
        && !inCondition.Contains(DebugUtility.HANDLED_EXCEPTION)
        && !inStackTrace.Contains(DebugUtility.HANDLED_EXCEPTION);
}
