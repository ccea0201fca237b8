namespace Stumpfire.Tools;

/// <summary>
/// The squad screen of a club that has played a long career: some nine hundred cricketers, most of them reserves, opened
/// from the home screen and scrolled down its longest tab and back.
/// </summary>
public sealed class BigSquadBench : IBench
{
    /// <summary>About what a club holds after a hundred seasons.</summary>
    private const int Cricketers = 900;

    public string Name => "bigsquad";

    public IEnumerable<Figure> Measure()
    {
        using var timed = new TimedGame();
        var game = timed.Driver;
        game.Arrange(account => account.Tables.playerDatabase.newcomers!.Reach(Cricketers));
        game.Cheat(ConsoleCommands.UnlockAllPlayers);
        var held = GameDriver.Club.squadManager.cricketers.Count;
        var biggest = GameDriver.Club.squadManager.cricketers.GroupBy(cricketer => cricketer.data.position)
            .MaxBy(role => role.Count())!.Key;

        var opening = timed.Time(() => game.Open<SquadScreen>());
        var turning = timed.Time(() => game.TapThrough($"tab{biggest}"));
        var scrolling = timed.Time(() => CardListBench.RunTheWheel(game, GameDriver.CurrentScreen!.Node));
        return
        [
            new("big_squad_cricketers_count", held),
            new("big_squad_opening_worst_frame_ms", opening.Max(frame => frame.Milliseconds)),
            new("big_squad_opening_worst_frame_logic_ms", opening.Max(frame => frame.LogicMilliseconds)),
            .. TimedGame.DescribeSplit("big_squad_opening_worst_frame", [opening.MaxBy(frame => frame.Milliseconds)]),
            new("big_squad_tab_worst_frame_ms", turning.Max(frame => frame.Milliseconds)),
            .. TimedGame.Describe("big_squad_scroll", scrolling),
            .. TimedGame.DescribeSplit("big_squad_scroll_frame", scrolling),
            new("big_squad_scroll_worst_frame_ms", scrolling.Max(frame => frame.Milliseconds)),
        ];
    }
}
