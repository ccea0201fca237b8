using Stumpfire.Backend;

namespace Stumpfire.Journeys;

/// <summary>
/// A pack's reveal that a kill cut short is kept beside the save, but the save may come back without the pack: the player goes
/// on from a journal cut short by the very change that bought it, or from a journal of another career's set aside. The next
/// start then shows no reveal of cards that the club does not hold, and the club has neither the cards nor the charge.
/// </summary>
public sealed class KeptRevealTests : IDisposable
{
    private readonly GameDriver game = GameDriver.NewCareer();

    public enum Mishap
    {
        PurchaseCut,
        StrangersJournal,
    }

    private string Folder => game.Host.DataFolder;

    private string Journal => Path.Combine(Folder, SaveFile.FileName + "-wal");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Mishap.PurchaseCut)]
    [InlineData(Mishap.StrangersJournal)]
    public void A_kept_reveal_whose_pack_the_save_lost_is_let_go(Mishap mishap)
    {
        // A pack that signs somebody new is never shown where the save lacks him; only one whose cards all go to cricketers
        // the club had already tells whether the save holds the pack. Each try begins on a closed save, so that the save
        // itself holds what came before and the journal only the pack.
        game.Cheat(ConsoleCommands.AddFunds);
        var (before, bought) = ("", 0L);
        for (var tries = 0; ; tries++)
        {
            game.Restart();
            (before, bought) = (GameDriver.Holdings, JournalLength());
            var screen = game.BuyPack("NormalIAP");
            while (screen.revealingPlayerData.AfterFootballer is null)
                game.Tap("revealButton");
            if (KeptCardsAreAllForCricketersHeld())
                break;

            Assert.True(tries < 30, "No pack of only cricketers held came in 30.");
            game.RevealWholePack();
        }

        game.Kill();
        if (mishap == Mishap.PurchaseCut)
        {
            using var journal = new FileStream(Journal, FileMode.Open, FileAccess.Write);
            journal.SetLength(bought);
        }
        else
        {
            File.WriteAllBytes(Journal, KillLoop.StrangersJournal(game.Host.Clock));
        }

        // As the start-up question does when the player goes on with the save as it is.
        var options = new BackendOptions(Folder, game.Host.Clock, Seed: 1) { Development = true };
        var trouble = Assert.Throws<SaveTroubleException>(() => EmbeddedBackend.Open(options).Dispose()).Trouble;
        Assert.Contains(SaveRemedy.CarryOn, trouble.Remedies);
        trouble.Apply(SaveRemedy.CarryOn);

        var warnings = new List<string>();
        void Note(LogEntry entry)
        {
            if (entry.Level == LogLevel.Warning)
                lock (warnings)
                    warnings.Add(entry.Message);
        }

        Log.Written += Note;
        try
        {
            game.StartAgain();
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.IsType<HomeScreen>(GameDriver.CurrentScreen);
        Assert.Equal(before, GameDriver.Holdings);
        Assert.False(Preferences.Has(UnfinishedReveal.Key));
        Assert.Contains(warnings, line => line.Contains("kept reveal of NormalIAP is let go"));
    }

    private static bool KeptCardsAreAllForCricketersHeld()
    {
        using var kept = System.Text.Json.JsonDocument.Parse(Preferences.GetString(UnfinishedReveal.Key));
        return kept.RootElement.GetProperty("result").GetProperty("packResult").EnumerateArray()
            .All(card => !card.GetProperty("isNewFootballer").GetBoolean());
    }

    private long JournalLength()
    {
        using var journal = new FileStream(Journal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return journal.Length;
    }
}
