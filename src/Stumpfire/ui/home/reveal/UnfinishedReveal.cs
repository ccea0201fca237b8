namespace Stumpfire.UI;

/// <summary>
/// A pack whose cards the club already holds while its reveal is still going. Kept beside the save until every card has been
/// shown, so that a reveal that a quit or a crash cut short is shown again at the next start.
/// </summary>
public static class UnfinishedReveal
{
    public const string Key = "UnfinishedPackReveal";

    private sealed class Held
    {
        public string pack = "";
        public OpenPackResult result = new();
    }

    /// <summary>Only what the reveal shows: the club's records are the backend's, and come from it at the next start.</summary>
    public static void Keep(string inPackID, OpenPackResult inResult)
    {
        var shown = new OpenPackResult { packResult = inResult.packResult, scReward = inResult.scReward };
        Preferences.SetString(Key, Json.Write(new Held { pack = inPackID, result = shown }));
        Preferences.Save();
    }

    public static void Forget()
    {
        if (!Preferences.Has(Key))
            return;

        Preferences.Remove(Key);
        Preferences.Save();
    }

    /// <summary>Shows the rest of a reveal that was cut short, once the club holds every card of it. Says whether it did.</summary>
    public static bool Resume()
    {
        var held = Read();
        var squad = Game.instance.player.team.squadManager;
        if (held is not { result.packResult.Count: > 0 } || !held.result.packResult.TrueForAll(card => squad.HasCricketer(card.id)))
        {
            Forget();
            return false;
        }

        UIManager.instance.ChangeScreen<PackRevealScreen>(true, reveal => reveal.AddUnfinishedReveal(held.pack, held.result));
        return true;
    }

    private static Held? Read()
    {
        if (Preferences.GetString(Key) is not { Length: > 0 } text)
            return null;

        try
        {
            return Json.Read<Held>(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
