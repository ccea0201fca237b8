namespace Stumpfire.Career;

/// <summary>The count, kept on this computer, by which pop-up offers take turns.</summary>
internal static class LoginCount
{
    private const string Key = "LoginCount";

    /// <summary>Counts one more, and returns the count from before.</summary>
    public static int Advance()
    {
        var count = Preferences.GetInt(Key, 1);
        Preferences.SetInt(Key, count + 1);
        return count;
    }
}
