using System.Text.Json;
using Stumpfire.Backend;

namespace Stumpfire.Tools;

// A pack's reveal cut short by a kill, kept beside a save that comes back with the pack or without it.
public sealed partial class KillLoop
{
    private const string RevealedPack = "NormalIAP";

    /// <summary>How the save comes back after a kill in the middle of a pack's reveal.</summary>
    private enum RevealMishap
    {
        /// <summary>As the kill left it, holding the pack.</summary>
        None,

        /// <summary>Its journal cut back to where it stood before the pack was bought, and the player goes on.</summary>
        PurchaseCut,

        /// <summary>Its journal swapped for another career's, which the player sets aside.</summary>
        StrangersJournal,
    }

    /// <summary>Kills in a reveal whose pack the save then lost, the player going on without it.</summary>
    public int RevealsLost { get; private set; }

    /// <summary>Kills in a reveal whose pack the save still held.</summary>
    public int RevealsKept { get; private set; }

    /// <summary>Starts that showed a reveal of cards the save does not hold, or did not show the rest of one that it does.</summary>
    public List<string> RevealFaults { get; } = [];

    /// <summary>
    /// Buys packs in a career of its own and kills the game as each is revealed; the next start goes on from the save as the
    /// kill left it, or from one whose journal lost the purchase or was another career's. The rest of the reveal must play
    /// again where the club holds the pack, and nowhere else.
    /// </summary>
    public void LoseRevealedPurchases(int times)
    {
        using var game = GameDriver.NewCareer(seed);
        game.Cheat(ConsoleCommands.AddFunds);
        var journal = Path.Combine(game.Host.DataFolder, SaveFile.FileName + "-wal");
        for (var time = 0; time < times; time++)
        {
            var mishap = (RevealMishap)(time % 3);

            // Begun on a closed save, so that the journal holds the purchase and nothing from before it.
            game.Restart();
            var (before, bought) = (GameDriver.Holdings, LengthOf(journal));
            var screen = game.BuyPack(RevealedPack);
            while (screen.revealingPlayerData.AfterFootballer is null)
                game.Tap("revealButton");
            var first = screen.revealingPlayerData.AfterFootballer.databaseId;
            var cards = string.Join(", ", KeptCards());

            game.Kill();
            if (mishap == RevealMishap.PurchaseCut)
            {
                using var cut = new FileStream(journal, FileMode.Open, FileAccess.Write);
                cut.SetLength(bought);
            }
            else if (mishap == RevealMishap.StrangersJournal)
            {
                File.WriteAllBytes(journal, strangersJournal ??= StrangersJournal(game.Host.Clock));
            }

            var where = $"a reveal of {cards} killed, {mishap switch
            {
                RevealMishap.PurchaseCut => "the purchase cut from the journal",
                RevealMishap.StrangersJournal => "another career's journal put beside the save",
                _ => "the save as it was left",
            }}";
            Remember($"{where}");

            // The player goes on with the save as it is, as the start's question offers.
            if (EmbeddedBackend.Inspect(Options(game.Host.DataFolder, game.Host.Clock)) is { } trouble)
            {
                if (!trouble.Remedies.Contains(SaveRemedy.CarryOn))
                {
                    RevealFaults.Add($"{where}: the start offers no way to go on: {trouble.Sentence}");
                    game.StartAgain();
                    continue;
                }

                trouble.Apply(SaveRemedy.CarryOn);
            }

            game.StartAgain();
            var isHeld = GameDriver.Holdings != before;
            var shown = GameDriver.CurrentScreen as PackRevealScreen;
            if (isHeld)
                RevealsKept++;
            else
                RevealsLost++;

            if (shown is not null && !isHeld)
                RevealFaults.Add($"{where}: the start shows the reveal, though the save holds neither the cards nor the charge");
            else if (shown is null && isHeld)
                RevealFaults.Add($"{where}: the save holds the pack, but the start does not show the rest of its reveal");
            else if (shown is not null)
            {
                while (shown.revealingPlayerData.AfterFootballer is null)
                    game.Tap("revealButton");
                if (shown.revealingPlayerData.AfterFootballer.databaseId != first)
                    RevealFaults.Add($"{where}: the reveal plays again from another cricketer than it began with");
            }

            game.RevealWholePack();
        }
    }

    /// <summary>The kept reveal's cards, as the cricketer's id and how many.</summary>
    private static IEnumerable<string> KeptCards()
    {
        using var kept = JsonDocument.Parse(Preferences.GetString(UnfinishedReveal.Key));
        return [.. kept.RootElement.GetProperty("result").GetProperty("packResult").EnumerateArray()
            .Select(card => $"{card.GetProperty("id").GetInt32()} x{card.GetProperty("cardCount").GetInt32()}")];
    }

    private static long LengthOf(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return file.Length;
    }
}
