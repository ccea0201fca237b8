namespace Stumpfire.Shell;

public static partial class PlayfabUtilities
{
    /// <summary>Never filled: whoever reads it falls back to a default country.</summary>
    public static PlayerLocation? location;

    public static DateTime? dateCreated;

    public static void UpdateDisplayName(string inName) => Send(new SetDisplayNameCall(inName));

    public static void UpdateAvatarURL(string inURL) => Send(new SetAvatarCall(inURL));

    public static void SetFullAvatarURL(string inPlayfabID, string inPhotoURL) =>
        AzureFunction.RequestFullAvatarURL.Call(new RequestFullAvatarURL { playfabID = inPlayfabID, photoURL = inPhotoURL });

    public static void GetAvatarURL(string inPlayfabID, Action? inCallback, bool shouldError) =>
        LookUpAvatar(inPlayfabID, inCallback, error => OnAvatarError(error, inPlayfabID, shouldError));

    /// <summary>The error handler of look-ups of other clubs. The same missing player always gives way to the same bot.</summary>
    public static void OnAvatarError(BackendError inError, string inPlayfabID, bool shouldError)
    {
        if (BackendErrors.IsMissingPlayer(inError.Code))
        {
            var botID = BotDesignData.instance.botIds.GetRandomElement(new RandomGenerator(inPlayfabID.GetStableHash()));
            LookUpAvatar(botID!, inError.CustomData, Report);
        }
        else
        {
            Report(inError);
        }

        // A bot that is missing too ends the search: the next pick would be the same bot again.
        void Report(BackendError inFailure)
        {
            if (shouldError && !BackendErrors.IsMissingPlayer(inFailure.Code))
                OnErrorCallback(inFailure);
        }
    }

    public static void GetTags(string inPlayfabID, Action<PlayerTags> onResult) =>
        Send(new PlayerTagsCall(inPlayfabID), onResult);

    public static Language ExtractLanguagueFromTags(PlayerTags? inResult) =>
        inResult?.Tags?.Find(tag => tag.Contains("Language")) is { } languageTag
            ? Enum.Parse<Language>(languageTag.Split('_')[^1])
            : Language.English;

    private static void LookUpAvatar(string inPlayfabID, object? inCustomData, Action<BackendError> inOnError) =>
        PlayfabFunctionUtilities.GetPlayerProfile(
            new ProfileCall(inPlayfabID, ProfileParts.AvatarUrl), null, inOnError, inCustomData);
}
