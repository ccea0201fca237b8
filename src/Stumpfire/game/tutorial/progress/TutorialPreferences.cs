namespace Stumpfire.Career;

/// <summary>The tutorial's JSON in the preferences. What cannot be read counts as never written.</summary>
internal static class TutorialPreferences
{
    public static T? Read<T>(string inKey) where T : class
    {
        try
        {
            return Preferences.Has(inKey) ? Json.Read<T>(Preferences.GetString(inKey)) : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>Null removes the key.</summary>
    public static void Write(string inKey, object? inValue)
    {
        if (inValue is null)
            Preferences.Remove(inKey);
        else
            Preferences.SetString(inKey, Json.Write(inValue));

        Preferences.Save();
    }
}
