using System.IO.Compression;
using System.Text.RegularExpressions;

namespace Stumpfire.Backend.Tests;

/// <summary>
/// A journal cut short after a kill, by hand or by a copy made while the game wrote: SQLite replays it as far as its last whole
/// change without a word, so the start counts what it has lost and asks, whatever the changes were.
/// </summary>
public sealed class CutJournalTests : IDisposable
{
    private readonly TestBackend backend = new();

    private string Save => backend.SavePath;

    private string Journal => backend.JournalPath;

    public void Dispose() => backend.Dispose();

    /// <summary>
    /// Coins and a match after the season's copy; the journal cut to its header alone, or exactly where the last change
    /// begins, which leaves it whole to SQLite, loses the matches' count nothing and the coins every time.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACutThatLosesEvenOneStoredChangeIsAskedAboutAndSaysHowManyAndUntilWhen(bool headerOnly)
    {
        var player = backend.NewCareer();
        player.FinishTutorial();
        backend.Clock.Advance(TimeSpan.FromHours(2));
        backend.Restart();
        var saved = player.Money;
        player.Play(LeaguePlay.Won);
        player.Earn(3);
        var (before, money) = (new FileInfo(Journal).Length, player.Money);
        backend.Clock.Advance(TimeSpan.FromMinutes(5));
        player.Earn(1);
        var lastChange = backend.Now;

        var files = new[] { Save, Journal, Save + "-session" }.ToDictionary(path => path, File.ReadAllBytes);
        backend.Backend.Dispose();
        foreach (var (path, bytes) in files)
            File.WriteAllBytes(path, bytes);

        var commits = Backend.Journal.Read(Journal).Commits;
        var cut = files[Journal][..(int)(headerOnly ? 32 : before)];
        File.WriteAllBytes(Journal, cut);
        Assert.False(Backend.Journal.Read(Journal).IsCut);

        var trouble = backend.RestartAndInspect();
        Assert.NotNull(trouble);
        Assert.Equal((SaveTroubleKind.JournalDamaged, true), (trouble.Kind, trouble.HoldsLessThanNoted));
        Assert.Equal((headerOnly ? commits - 1 : 1, lastChange), (trouble.LostChanges, trouble.LastChange));
        Assert.Equal([SaveRemedy.CarryOn], trouble.Remedies);
        Assert.Contains($"lost the last {trouble.LostChanges} changes", trouble.Sentence);
        Assert.Equal(cut, File.ReadAllBytes(Journal));

        trouble.Apply(SaveRemedy.CarryOn);
        Assert.Null(backend.RestartAndInspect());
        player.LogIn();
        Assert.Equal(headerOnly ? saved : money, player.Money);
    }

    /// <summary>
    /// A folder that the game before counted changes left: a season played, its copy made before the season's end, a coin
    /// earned since, and the game killed. Its journal, cut within the frames of the season's last match or with its last
    /// frame broken, replays to fewer matches than the copy holds, which is offered first, whether its note says how much
    /// the career held or, as a game before that one wrote it, does not.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AnEarlierGamesJournalCutShortIsWeighedAgainstTheNewestCopyWhateverItsNoteSays(bool withoutHeld, bool lastFrameBroken)
    {
        backend.Backend.Dispose();
        foreach (var file in Directory.GetFiles(backend.Folder))
            File.Delete(file);
        ZipFile.ExtractToDirectory(Path.Combine(AppContext.BaseDirectory, "storage", "earlier-build.zip"), backend.Folder);

        var journal = File.ReadAllBytes(Journal);
        if (lastFrameBroken)
        {
            journal = journal[..SeasonsLastMatchEnds];
            journal[^100] ^= 0xFF;
        }
        else
        {
            journal = journal[..(SeasonsFourthMatchEnds + 1000)];
        }

        File.WriteAllBytes(Journal, journal);
        if (withoutHeld)
            File.WriteAllText(Save + "-session", Regex.Replace(File.ReadAllText(Save + "-session"), ""","Held":.*\}""", "}"));

        var copy = CareerSize.Of(Directory.GetFiles(Path.Combine(backend.Folder, "backups")).Max()!)!.Value;
        backend.Clock.Advance(FixtureLastWritten);
        var trouble = backend.RestartAndInspect();
        Assert.NotNull(trouble);
        Assert.Equal((SaveTroubleKind.JournalDamaged, true, true), (trouble.Kind, trouble.HoldsLessThanCopy, trouble.WasCutShort));
        Assert.Equal([SaveRemedy.RestoreCopy, SaveRemedy.CarryOn], trouble.Remedies);
        Assert.Equal(journal, File.ReadAllBytes(Journal));

        trouble.Apply(SaveRemedy.RestoreCopy);
        Assert.Null(backend.RestartAndInspect());
        backend.Backend.Dispose();
        Assert.Equal(copy.Matches, CareerSize.Of(Save)!.Value.Matches);
    }

    /// <summary>
    /// The same folder, its journal cut exactly where the season's fifth match begins, which leaves it whole to SQLite, and its
    /// note without what the career held: only the copy made in the session, since the note, shows the match lost, and it is
    /// offered first, each choice named by what it keeps.
    /// </summary>
    [Fact]
    public void AnEarlierGamesJournalCutBetweenTwoChangesIsWeighedAgainstACopyMadeSinceItsNote()
    {
        ExtractEarlierBuild();
        File.WriteAllBytes(Journal, File.ReadAllBytes(Journal)[..SeasonsFourthMatchEnds]);
        Assert.False(Backend.Journal.Read(Journal).IsCut);
        File.WriteAllText(Save + "-session", Regex.Replace(File.ReadAllText(Save + "-session"), ""","Held":.*\}""", "}"));
        var newest = Directory.GetFiles(Path.Combine(backend.Folder, "backups")).Max()!;
        File.SetLastWriteTimeUtc(newest, File.GetLastWriteTimeUtc(Save).AddMinutes(30));

        backend.Clock.Advance(FixtureLastWritten);
        var trouble = backend.RestartAndInspect();
        Assert.NotNull(trouble);
        Assert.Equal((SaveTroubleKind.JournalDamaged, true), (trouble.Kind, trouble.HoldsLessThanCopy));
        Assert.Equal([SaveRemedy.RestoreCopy, SaveRemedy.CarryOn], trouble.Remedies);
        Assert.Equal(("Oxford Oceans", 4, 5), (trouble.Kept?.Club, trouble.Kept?.Played, trouble.Copied?.Played));
        Assert.Contains($"Carrying on keeps {trouble.Kept}. The copy holds {trouble.Copied}.", trouble.Sentence);

        trouble.Apply(SaveRemedy.RestoreCopy);
        Assert.Null(backend.RestartAndInspect());
        backend.Backend.Dispose();
        Assert.Equal(5, CareerSize.Of(Save)!.Value.Matches);
    }

    /// <summary>
    /// An earlier game's journal names no seal, and without its note it is told by what it holds: beside its own save it
    /// replays to the same players' career grown, and is taken in without a word; beside another career's save it is set aside.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEarlierGamesJournalWithoutItsNoteIsToldByWhatItHolds(bool besideAnotherCareer)
    {
        ExtractEarlierBuild();
        File.Delete(Save + "-session");
        var journal = File.ReadAllBytes(Journal);
        if (besideAnotherCareer)
        {
            using var other = new TestBackend();
            other.NewCareer().FinishTutorial();
            other.Backend.Dispose();
            File.Copy(other.SavePath, Save, overwrite: true);
        }

        var save = File.ReadAllBytes(Save);
        backend.Clock.Advance(FixtureLastWritten);
        var trouble = backend.RestartAndInspect();
        if (!besideAnotherCareer)
        {
            Assert.Null(trouble);
            backend.Backend.Dispose();
            Assert.Equal(5, CareerSize.Of(Save)!.Value.Matches);
            return;
        }

        Assert.NotNull(trouble);
        Assert.Equal((SaveTroubleKind.ForeignJournal, null), (trouble.Kind, trouble.LostChanges));
        Assert.Equal(save, File.ReadAllBytes(Save));
        Assert.Equal(journal, File.ReadAllBytes(Journal));
    }

    private void ExtractEarlierBuild()
    {
        backend.Backend.Dispose();
        foreach (var file in Directory.GetFiles(backend.Folder))
            File.Delete(file);
        ZipFile.ExtractToDirectory(Path.Combine(AppContext.BaseDirectory, "storage", "earlier-build.zip"), backend.Folder);
    }

    /// <summary>How long the fixture's journal was as the season's fourth and fifth, last, matches were stored.</summary>
    private const int SeasonsFourthMatchEnds = 646872, SeasonsLastMatchEnds = 696312;

    /// <summary>The fixture was played on the test clock, from its start, into the afternoon.</summary>
    private static readonly TimeSpan FixtureLastWritten = TimeSpan.FromHours(3);

}
