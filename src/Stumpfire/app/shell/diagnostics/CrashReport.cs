namespace Stumpfire.Shell;

public static class CrashReport
{
    public static void Set(string inKey, string inValue) => throw new NotImplementedException();
}
