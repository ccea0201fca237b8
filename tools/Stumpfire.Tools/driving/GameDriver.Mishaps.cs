namespace Stumpfire.Tools;

public sealed partial class GameDriver
{
    /// <summary>This run's way to the backend.</summary>
    public FaultyLine Line { get; private set; } = null!;

    /// <summary>What the club has, as the game believes it, in a form to compare.</summary>
    public static string Holdings => Tally.ToString();

    public static Possessions Tally
    {
        get
        {
            var finances = Game.instance.financesManager;
            var cards = Club.squadManager.cricketers.Select(member => member.userData!)
                .ToDictionary(card => card.id, card => (card.uLvl, card.dupls));
            return new Possessions(
                finances.money, finances.influence, Club.careerXPUserData.totalXP, Season.leagueID, Season.GetPlayerPosition(),
                cards);
        }
    }

    /// <summary>Logged out, or about to present a prize that the backend has paid already.</summary>
    public static bool IsWithholding => CurrentScreen is TitleScreen or StarLeagueEndSeasonScreen;

    /// <summary>The one error that a sound game logs: that somebody has moved the device's clock.</summary>
    public static bool IsClockReport(LogEntry entry) => entry.Message.Contains("TimeManager.Validate() found a mismatch");

    /// <summary>Ends the run as a power cut would: nothing that quitting sends or writes is kept.</summary>
    public void Kill()
    {
        var preferences = Path.Combine(Host.DataFolder, "preferences.json");
        var saved = File.Exists(preferences) ? File.ReadAllText(preferences) : "{}";
        Line.IsCut = true;
        Stop();
        File.WriteAllText(preferences, saved);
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

    public void AwaitBoot()
    {
        RunUntil(() => IsIdle
            && (Game.isActive ? CurrentScreen is not (LegalScreen or LoadingScreen) : CurrentScreen is TitleScreen), Patience);
        Settle();
    }
}
