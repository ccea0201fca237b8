using Stumpfire.Backend;

namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    /// <summary>This run's way to the backend.</summary>
    public FaultyLine Line { get; private set; } = null!;

    /// <summary>What the club has, as the game believes it, in a form to compare.</summary>
    public static string Holdings => Tally.ToString();

    /// <summary>
    /// What the club has once what the game shows is paid. A match's result is paid when its last ball is bowled, though the
    /// balances on show take the payment only when the player goes on from it.
    /// </summary>
    public static Possessions Owed => IsResultOwed ? Tally.With(MatchState.heldResult) : Tally;

    /// <summary>A finished match has been reported or its result shown, and the game has not yet taken in its payment.</summary>
    public static bool IsResultOwed =>
        Game.instance.gameStateManager.currentState is MatchSimulationState state && state.GetMatchEndResult() is null
            && (state.isReportPending || IsResultOnShow);

    public static bool IsResultOnShow => CurrentScreen is MatchScreen { matchCompleteWidget.Node.Active: true };

    private static MatchSimulationState MatchState => Game.instance.gameStateManager.GetState<MatchSimulationState>();

    public static Possessions Tally
    {
        get
        {
            var finances = Game.instance.financesManager;
            var cards = Club.squadManager.cricketers.Select(member => member.userData!)
                .ToDictionary(card => card.id, card => (card.uLvl, card.dupls));
            return new Possessions(
                finances.money, finances.influence, Club.careerXPUserData.totalXP, Club.playerUserData.allTimeStats.gamesPlayed,
                Season.leagueID, Season.GetPlayerPosition(), cards);
        }
    }

    /// <summary>Logged out, or about to present a prize that the backend has paid already.</summary>
    public static bool IsWithholding => CurrentScreen is TitleScreen or StarLeagueEndSeasonScreen;

    /// <summary>
    /// The player has logged out. The mark is stored as the log-out is confirmed, before the title screen has come into view,
    /// and while it stands every start ends on that screen, with the career behind its continue.
    /// </summary>
    public static bool IsLoggedOut => Preferences.Has("LoggedOut");

    /// <summary>The one error that a sound game logs: that somebody has moved the device's clock.</summary>
    public static bool IsClockReport(LogEntry entry) => entry.Message.Contains("TimeManager.Validate() found a mismatch");

    /// <summary>
    /// Ends the run as a power cut would: nothing that quitting sends or writes is kept. The save is left with its latest
    /// calls still in the journal and its mark saying the game runs, as SQLite had written them, though with new file times.
    /// The backups are left as they stood too: a copy is written only once the call that asked for it is stored, so a copy
    /// that a call still under way would have made never reaches the disk.
    /// </summary>
    public void Kill()
    {
        var save = new SaveFolder(Host.DataFolder, Host.Clock);
        var (copies, left) = TakeTheFiles(save);
        Line.IsCut = true;
        Stop();
        var madeSince = Directory.Exists(save.Copies) ? Directory.GetFiles(save.Copies, "*.db").Except(copies) : [];
        foreach (var made in madeSince)
            File.Delete(made);
        foreach (var (path, bytes) in left)
        {
            if (bytes is null)
                File.Delete(path);
            else
                File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>
    /// The files as a power cut leaves them, in one instant, though the backend may still be storing a call. The mark is read
    /// on either side of the rest and all is read again until it stands the same: the backend notes a career that grew once
    /// the call is stored, and one that shrank before, so that a mark that stood still tells of what the files between hold.
    /// </summary>
    private (string[] Copies, Dictionary<string, byte[]?> Left) TakeTheFiles(SaveFolder save)
    {
        static byte[]? Read(string path)
        {
            try
            {
                return File.ReadAllBytes(path);
            }
            catch (FileNotFoundException)
            {
                return null;
            }
        }

        while (true)
        {
            var mark = Read(save.Mark);
            var copies = Directory.Exists(save.Copies) ? Directory.GetFiles(save.Copies, "*.db") : [];
            var left = new[] { Path.Combine(Host.DataFolder, "preferences.json"), save.Save, save.Journal }.Concat(copies)
                .ToDictionary(path => path, Read);
            if (Read(save.Mark) is var again && (again ?? []).AsSpan().SequenceEqual(mark ?? []) && (again is null) == (mark is null))
            {
                left[save.Mark] = mark;
                return (copies, left);
            }
        }
    }

    /// <summary>Starts a game that has been stopped or killed, and plays until it waits for the player.</summary>
    public void StartAgain()
    {
        BeginAgain();
        AwaitBoot();
    }

    /// <summary>Launches on the same data folder without waiting for the boot, which may never end.</summary>
    public void BeginAgain()
    {
        FrameLoop.Start(Host);
        Start();
    }

    /// <summary>Continues from the title screen of a start after a log-out, and plays until the career waits for the player.</summary>
    public void LogBackIn()
    {
        Tap("continueGame");
        RunUntil(() => IsIdle && Game.isActive && CurrentScreen is not (TitleScreen or LegalScreen or LoadingScreen), Patience);
        Settle();
    }

    public void AwaitBoot()
    {
        RunUntil(() => IsIdle
            && (Game.isActive ? CurrentScreen is not (LegalScreen or LoadingScreen) : CurrentScreen is TitleScreen), Patience);
        Settle();
    }
}
