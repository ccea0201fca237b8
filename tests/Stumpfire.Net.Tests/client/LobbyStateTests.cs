/*
 * Feeds server messages straight into the parts of a LobbyData, without a server, and checks which
 * of them change its state and which events come out. Players, chat and parameters are sections
 * that take a message with TrySync and queue their changes, which Drain empties in order. The
 * client's own pending actions are kept apart in clientData, which can refuse an action when it is
 * added.
 */
namespace Stumpfire.Net.Tests;

public sealed class LobbyStateTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly LobbyData lobby = new(1, "CODE");

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AListInSeveralMessagesIsAppliedWhenWholeAndItsIdCanBeUsedAgain()
    {
        // Each message carries the time that the server sent it at.
        Assert.Equal(
            [false, false, false, true],
            [Players(2, 3, 12, 30), Players(0, 3, 10, 10), Players(0, 3, 10, 10), Players(1, 3, 11, 20)]);
        // The parts came in the order 2, 0, 0, 1. The repeated part 0 did not count as a third,
        // and the players are ordered by index, not by arrival.
        Assert.Equal([10, 20, 30], lobby.GetPlayers().Select(player => player.playerID));
        // Of the stamps 12, 10 and 11 the list takes the oldest.
        Assert.Equal(10, lobby.players.GetLastUpdateServerTimeUTCMS());

        // A straggler of the old list, then the new one.
        Assert.Equal([false, false, true], [Players(0, 3, 10, 10), Players(1, 2, 41, 40), Players(0, 2, 40, 20)]);
        // The straggler belongs to a list of three, so it does not count towards the new list of
        // two. Player 20 is in both lists and causes no event.
        Assert.Equal(
            ["Join 10", "Join 20", "Join 30", "Leave 10", "Leave 30", "Join 40"],
            Drain(lobby.players).Select(change => $"{change.eventType} {change.player!.playerID}"));
    }

    [Theory]
    [InlineData(59_999, 1)]
    [InlineData(60_000, 0)]
    public void ALineFromAStrangerWaitsAMinuteForThem(long wait, int events)
    {
        var page = new RSPGetLobbyChat
        {
            chatEntries = [new() { id = 0, playerID = 10, message = "hi", serverTimeUTCMS = rig.Now }],
            lastEntryUpdateTimeUTCMS = rig.Now,
        };
        lobby.chat.TrySync(page);
        lobby.chat.TrySync(page);
        // The first call comes while player 10 is still unknown: at 59,999 the line goes on
        // waiting, at 60,000 its event is given up. The line itself stays in the chat either way.
        lobby.chat.TryProcessDelayedChatEvents(rig.Now + wait);
        Players(0, 1, 1, 10);
        lobby.chat.TryProcessDelayedChatEvents(rig.Now + wait);

        Assert.Equal(events, Drain(lobby.chat).Count);
        Assert.Single(lobby.GetChat());
    }

    [Fact]
    public void OnlyANewerAndDifferentValueChangesAParameter()
    {
        // "a" at 9 is ignored as unchanged and "b" at 4 as too old. "c" at 6 still counts, so the
        // ignored 9 did not move the stamp on from 5.
        foreach (var (value, stamp) in new[] { ("a", 5), ("a", 9), ("b", 4), ("c", 6) })
            lobby.parameters.TrySync(new() { parameterEntries = [new LobbyParameter().Setup("key", value, stamp)] });

        Assert.Equal(["a", "c"], Drain(lobby.parameters).Select(parameter => parameter.value));
    }

    [Fact]
    public void TheAnswerToAReplacedChangeDoesNotConfirmItsSuccessor()
    {
        var actions = lobby.clientData;
        LobbyClientParameter[] changes = [new("a", "1"), new("b", "1"), new("a", "2"), new("b", "2")];
        Assert.All(changes, change => Assert.True(actions.TryAddParameter(change)));

        // The third change replaced the first under the same key, so the first one's id no longer
        // confirms anything and "a" = "2" stays pending.
        Assert.False(actions.OnParameterActionReceived(changes[0].GetActionID()));
        Assert.True(actions.OnParameterActionReceived(changes[3].GetActionID()));
        Assert.Equal([changes[2]], actions.GetParameters());
    }

    [Fact]
    public void TheQueuesRefuseWhatIsInvalidDoubledOrTooMuch()
    {
        var actions = lobby.clientData;
        Assert.False(actions.TryAddChatMessage(new(new string('x', 101))));
        Assert.Equal(10, Enumerable.Range(0, 11).Count(_ => actions.TryAddChatMessage(new("hi"))));
        Assert.True(actions.TryBanPlayer(new("ana")));
        // "ana" is refused because a ban is already queued for her, and the empty name as invalid.
        // "di" comes too late, after two accepted kicks.
        Assert.Equal(
            ["bo", "cy"], new[] { "ana", "", "bo", "cy", "di" }.Where(name => actions.TryKickPlayer(new(name))).ToList());
    }

    /// <summary>
    /// Polling takes each event out, so a section is empty afterwards and a second call returns
    /// only what is new.
    /// </summary>
    private static List<T> Drain<T>(LobbySection<T> section) where T : class =>
        section.PollNextEvent() is { } next ? [next, .. Drain(section)] : [];

    private bool Players(short index, short total, long stamp, long id) => lobby.players.TrySync(
        new() { transactionID = 7, index = index, total = total, serverTimeUTCMS = stamp, players = [new() { playerID = id }] });
}
