namespace Stumpfire.Shell;

/// <summary>
/// The preferences that belong to the career rather than to the computer: how far the tutorial has gone and what it has
/// shown. A new career starts without them; the language, sound, camera and the like stay as the player set them.
/// </summary>
public static class CareerPreferences
{
    private static readonly string[] Keys =
    [
        .. Enum.GetNames<TutorialPlayerPrefKey>().Where(name => name != nameof(TutorialPlayerPrefKey.Count)),
        TutorialCheckpointManager.checkpoint_key,
        TutorialTooltipsManager.tooltips_key,
        AppNotifications.QualifierUnlockKey,
        UnfinishedReveal.Key,
        KeptReport.Key,
    ];

    public static void Forget()
    {
        Array.ForEach(Keys, Preferences.Remove);
        Preferences.Save();
        TutorialGameData.Reset();
    }
}
