using System.Globalization;

namespace Stumpfire.UI;

/// <summary>
/// A pack whose cards the club already holds while its reveal is still going. Kept beside the save until every card has been
/// shown, so that a reveal that a quit or a crash cut short is shown again at the next start. The save may come back without
/// the pack, when the player chose to go on from a journal cut short or set aside, so the reveal is kept with how many cards
/// each of its cricketers then had, and is shown again only where the club still has just those.
/// </summary>
public static class UnfinishedReveal
{
    public const string Key = "UnfinishedPackReveal";

    private sealed class Held
    {
        public string pack = "";
        public OpenPackResult result = new();

        /// <summary>Each revealed cricketer's cards, in the order of the pack's result, as the club held them once it was opened.</summary>
        public List<int> dupls = [];
    }

    /// <summary>Only what the reveal shows: the club's records are the backend's, and come from it at the next start.</summary>
    public static void Keep(string inPackID, OpenPackResult inResult)
    {
        var shown = new OpenPackResult { packResult = inResult.packResult, scReward = inResult.scReward };
        var dupls = inResult.packResult.ConvertAll(card => Squad.GetCricketer(card.id)?.userData?.dupls ?? -1);
        Preferences.SetString(Key, Json.Write(new Held { pack = inPackID, result = shown, dupls = dupls }));
        Preferences.Save();
    }

    public static void Forget()
    {
        if (!Preferences.Has(Key))
            return;

        Preferences.Remove(Key);
        Preferences.Save();
    }

    private static SquadManager Squad => Game.instance.player.team.squadManager;

    /// <summary>Shows the rest of a reveal that was cut short, once the club holds every card of it. Says whether it did.</summary>
    public static bool Resume()
    {
        var held = Read();
        if (held is not { result.packResult.Count: > 0 })
        {
            Forget();
            return false;
        }

        if (Unheld(held) is { } card)
        {
            Log.Warning($"[UnfinishedReveal] The kept reveal of {held.pack} is let go: the save does not hold its cards ({card}).");
            Forget();
            return false;
        }

        UIManager.instance.ChangeScreen<PackRevealScreen>(true, reveal => reveal.AddUnfinishedReveal(held.pack, held.result));
        return true;
    }

    /// <summary>The first card whose cricketer the club does not hold as the pack left him, told for the log; null if none.</summary>
    private static string? Unheld(Held inHeld)
    {
        if (inHeld.dupls is not { } kept || kept.Count != inHeld.result.packResult.Count)
            return "kept without the club's cards";

        foreach (var (card, dupls) in inHeld.result.packResult.Zip(kept))
        {
            var now = Squad.GetCricketer(card.id)?.userData?.dupls;
            if (now != dupls)
                return $"cricketer {card.id} has {now?.ToString(CultureInfo.InvariantCulture) ?? "no"} cards, not {dupls}";
        }

        return null;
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
