/*
 * Unlocks the players and adds duplicates, then times five actions in one game: opening the squad
 * screen, opening it again, turning its tabs, and scrolling the squad and the store. The order
 * matters, since each action starts from the screen that the one before it left. RunTheWheel does
 * the scrolling, for the big squad's bench too.
 */
namespace Stumpfire.Tools;

/// <summary>What the frames cost while the wheel runs down the longest card lists and back: a full squad, and the store.</summary>
public sealed class CardListBench : IBench
{
    private const int Notches = 40;

    public string Name => "cards";

    public IEnumerable<Figure> Measure()
    {
        using var timed = new TimedGame();
        var game = timed.Driver;
        game.Cheat(ConsoleCommands.UnlockAllPlayers, ConsoleCommands.AddDuplicates);
        var cards = GameDriver.Club.squadManager.cricketers.Count;

        var opening = timed.Time(() => game.Open<SquadScreen>());
        // Left untimed: it only leaves the squad screen, so that the next opening is a second one.
        game.Open<HomeScreen>();
        var reopening = timed.Time(() => game.Open<SquadScreen>());
        var turning = timed.Time(() => game.TapThrough("tabBowler", "tabAllRounder", "tabBatter"));
        var squad = timed.Time(() => RunTheWheel(game, GameDriver.CurrentScreen!.Node));
        // The store opens inside the timed action, so its opening counts towards these figures;
        // the squad screen was already up.
        var store = timed.Time(() => RunTheWheel(game, game.Open<StoreScreen>().Node));
        return
        [
            new("squad_cards_count", cards),
            new("squad_opening_worst_frame_ms", opening.Max(frame => frame.Milliseconds)),
            new("squad_opening_worst_frame_logic_ms", opening.Max(frame => frame.LogicMilliseconds)),
            .. TimedGame.DescribeSplit("squad_opening_worst_frame", [opening.MaxBy(frame => frame.Milliseconds)]),
            new("squad_reopening_worst_frame_ms", reopening.Max(frame => frame.Milliseconds)),
            new("squad_reopening_worst_frame_logic_ms", reopening.Max(frame => frame.LogicMilliseconds)),
            new("squad_tab_worst_frame_logic_ms", turning.Max(frame => frame.LogicMilliseconds)),
            .. TimedGame.Describe("squad_scroll", squad),
            new("squad_scroll_worst_frame_ms", squad.Max(frame => frame.Milliseconds)),
            .. TimedGame.Describe("store_scroll", store),
            new("store_scroll_worst_frame_ms", store.Max(frame => frame.Milliseconds)),
        ];
    }

    /// <summary>Turns the wheel down a screen's list and back up.</summary>
    internal static void RunTheWheel(GameDriver game, Node screen)
    {
        // Forty turns of -1 and then forty of 1 sum to zero.
        foreach (var notches in new[] { -1f, 1f })
        {
            for (var turn = 0; turn < Notches; turn++)
                game.Scroll(screen, notches);
        }

        // Settling here keeps what follows the last turn within the caller's timed action.
        game.Settle();
    }
}
