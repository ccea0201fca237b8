namespace Stumpfire.Shell;

public static partial class DebugUtility
{
    public const string HANDLED_EXCEPTION = "[handled]";

    public static void LogExceptionSilent(Exception inException) => Console.Error.WriteLine(inException);

    public static void LogExceptionSilent(string inText) => Console.Error.WriteLine(inText);

    public static void LogExceptionSilent(string inText, Exception inException) => Console.Error.WriteLine(inText + inException);
}
