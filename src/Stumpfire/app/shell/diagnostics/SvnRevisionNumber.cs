namespace Stumpfire.Shell;

/// <summary>The build's revision: the last part of the assembly's version.</summary>
public static class SvnRevisionNumber
{
    public static readonly int svnRevisionNumber = typeof(App).Assembly.GetName().Version?.Revision ?? 0;
}
