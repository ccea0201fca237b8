namespace Stumpfire.Rules.Shell;

public static partial class DebugUtility
{
    /// <summary>The mark that keeps a logged failure from opening the error dialog.</summary>
    public const string HANDLED_EXCEPTION = "[handled]";

    public static void LogExceptionSilent(Exception inException) => Log.Exception(new HandledException(inException));

    public static void LogExceptionSilent(string inText) => Log.Exception(new HandledException(inText));

    public static void LogExceptionSilent(string inText, Exception inException) =>
        Log.Exception(new HandledException(inText, inException));

    /// <summary>Runs work that the game can do without, and logs its failure as handled.</summary>
    public static void TrySilently(Action inWork)
    {
        try
        {
            inWork();
        }
        catch (Exception exception)
        {
            LogExceptionSilent(exception);
        }
    }

    /// <summary>A failure that has been dealt with: logged, never thrown.</summary>
    public class HandledException : Exception
    {
        public HandledException(string inText, Exception? inException = null)
            : base($"{HANDLED_EXCEPTION} {inText}", inException) => Log.Info(inText);

        public HandledException(Exception inException) : base($"{HANDLED_EXCEPTION} {inException.Message}", inException) =>
            Log.Info($"{inException.Message}\n{inException.StackTrace}");
    }
}
