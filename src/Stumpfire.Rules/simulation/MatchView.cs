namespace Stumpfire.Rules.Match;

/// <summary>
/// The match as the player watches it: how it is being played out, and the screen that shows it. The game sets the view once
/// as it loads; a match played where nobody watches, as in the backend or a batch of statistics, has none.
/// </summary>
public static class MatchView
{
    /// <summary>The match is played out at once, without waiting for the player or the screen.</summary>
    public static bool skipMatch;

    /// <summary>The side's next batter and bowler are chosen for the player.</summary>
    public static bool autoSelectPlayers;

    public static IMatchView? current { get; private set; }

    public static void Use(IMatchView inView) => current = inView;
}

/// <summary>What the simulation asks of the screen that shows a match.</summary>
public interface IMatchView
{
    /// <summary>The pitch of the match on show; none while no match is shown.</summary>
    Pitch.PitchType? pitchType { get; }

    /// <summary>The player is choosing the next batter or bowler.</summary>
    bool isChoosingPlayer { get; }

    void OfferPlayers(
        List<SimPlayer> inPlayers, List<PlayerSelection.Interactable> inStates, Action<SimPlayer> inSelect,
        PlayerSelection.Mode inMode);

    void OnNewBallStart();

    /// <summary>A career's very first league match, outside the tutorial.</summary>
    bool isFirstMatchOfCareer { get; }

    /// <summary>Asks the developer whether the cricketer gets injured; the answer comes through one of the two.</summary>
    void AskForInjury(Action inInjure, Action inNeverAskAgain);
}
