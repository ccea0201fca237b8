namespace Stumpfire.Shell;

/// <summary>
/// A match's report, kept from the moment it is sent until the backend has answered it. A save that finds no room for the
/// match's end leaves none on its disk either, so the report (a few kilobytes) is written to the preferences before it goes,
/// or kept in memory where even they cannot be written. A report still kept is sent again after the next login, under the
/// same id, so that it counts once.
/// </summary>
public static class KeptReport
{
    public const string Key = "KeptMatchReport";

    private sealed class Held
    {
        public string function = "";
        public string parameter = "";
        public string id = "";
    }

    private static bool mIsOnlyInMemory;

    public static bool isKept => Preferences.Has(Key);

    /// <summary>Whether the kept report is in the preferences' file, and so outlasts the game.</summary>
    public static bool isWritten => isKept && !mIsOnlyInMemory;

    /// <summary>Keeps a report that is about to be sent.</summary>
    public static void Keep(FunctionCall inCall)
    {
        Preferences.SetString(Key, Json.Write(new Held { function = inCall.Name, parameter = inCall.Parameter, id = inCall.Id ?? "" }));
        mIsOnlyInMemory = !Preferences.Save();
        if (mIsOnlyInMemory)
            Log.Warning($"[KeptReport] {inCall.Name} is kept in memory only: the preferences could not be written.");
    }

    public static void Forget()
    {
        if (!isKept)
            return;

        Preferences.Remove(Key);
        Preferences.Save();
    }

    /// <summary>
    /// Sends the kept report, if there is one, and says whether it did. Once the backend has taken it, or refused it for good,
    /// the report is forgotten and <paramref name="inOnDone"/> is told whether it counted; a disk that is still full keeps it.
    /// </summary>
    public static bool Send(Action<bool> inOnDone, Action<BackendError> inOnFull)
    {
        if (Read() is not { } held)
            return false;

        var call = new FunctionCall(held.function, held.parameter, PlayfabUtilities.client.Entity) { Id = held.id };
        PlayfabUtilities.Send(call, answer => Settle(PlayfabFunctionUtilities.GetError(answer.Result)), Settle);
        return true;

        void Settle(BackendError? inError)
        {
            if (inError?.Code is BackendErrorCode.DiskFull or BackendErrorCode.StorageFailure)
            {
                mIsOnlyInMemory = !Preferences.Save();
                inOnFull(inError);
                return;
            }

            if (inError is not null)
                Log.Warning($"[KeptReport] {held.function} was refused, so it is let go: {inError.Report}");
            Forget();
            inOnDone(inError is null);
        }
    }

    private static Held? Read()
    {
        if (Preferences.GetString(Key) is not { Length: > 0 } text)
            return null;

        Held? held = null;
        try
        {
            held = Json.Read<Held>(text);
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Warning($"[KeptReport] The kept match report cannot be read: {failure.Message}");
        }

        // One that cannot be sent is let go, or the words of a later full disk would still speak of it.
        if (held is { function.Length: > 0, id.Length: > 0 })
            return held;

        Forget();
        return null;
    }
}
