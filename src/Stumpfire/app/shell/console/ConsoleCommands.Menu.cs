using System.Diagnostics;

namespace Stumpfire.Shell;

public static partial class ConsoleCommands
{
    /// <summary>Fills the developer menu. Only a Debug build makes this call, so no other can reach a command.</summary>
    [Conditional("DEBUG")]
    public static void OnStart()
    {
        AddSection("Session", Reload, ResetProgress, Logout, UnlockLeagueQualifier, EnableFPSCounter, AddNotch, HideDebugButton);
        AddSection(
            "Club", AddFunds, AddCareerXP, CompleteCareerRoad, UnlockAllPlayers, AddDuplicates, UpgradeToMaxExceptOne,
            UnlockAllCosmetics);
        AddSection(
            "Timers", DebugForceRefreshDailyReward, DebugResetLeagueMatchTimer, DebugCompleteTraining, DebugCompleteScouting);
        AddSection(
            "Store", ShowAllBundles, DebugOpenStoreBundlePopup, DebugResetStorePurchases, CompleteCurrentTimer, ShowAdvert);
        AddSection(
            "Matches", EnableSkipMatches, EnableAutoSelectPlayers, ToggleShowHiddenOVR, ToggleInjuryTrigger, PlayHome,
            SkipMatches);
        AddSection(
            "Competitions", GenerateNextLeagueRoundResult, GenerateNextCupMatchResult, ResolveCupWinForPlayer,
            TriggerNewCompetitions);
        AddSection("Screens", ShowScreen, ShowMidAndPostSeasonScreen, TestParticle);
    }

    [Conditional("DEBUG")]
    public static void OnUpdate()
    {
        if (Input.WasPressed(Key.F5))
            Reload();
        else if (Input.WasPressed(Key.F6))
            Refresh();
        else if (Input.WasPressed(Key.F3))
            GC.Collect();
    }

    private static void AddSection(string inHeading, params Action[] inCommands)
    {
        AddCommand(null, inHeading, "", "", Color.White, inIsHeading: true);
        foreach (var command in inCommands)
            AddCommand(command, command.Method.Name, "", "", Color.White, inIsHeading: false);
    }
}
