/*
 * Plays the lobby, its chat, parameters and players, and the matchmaking queue for one client.
 * OnRequest gets the messages that the login part does not handle itself and sends each to a
 * handler, which changes the lists and replies through Answer. Each change takes a rising stamp;
 * the reply to -1002 tells the newest stamps, and the other synchronisation requests fetch the
 * entries. Tests call Seat, Unseat, Say and Set to act as the other players.
 */
namespace Stumpfire.Net.Tests;

internal sealed partial class TestServer
{
    public const string LobbyCode = "STUMPEU";
    public const long LobbyID = 900;

    private const long ClientPlayerID = 1;
    private const int PageSize = 2;

    /// <summary>Every split list of players goes out under the same id, each of its messages stamped on its own.</summary>
    private const short PlayersTransaction = 7;

    private readonly List<(long ID, string Name, bool IsHost)> players = [];
    private readonly List<(long Stamp, object[] Entry)> chat = [], parameters = [];
    /// <summary>
    /// Ids of actions already carried out. A repeated request is answered again but its effect is
    /// not.
    /// </summary>
    private readonly HashSet<long> doneActions = [];
    private long lastStamp;
    private long playersStamp = -1;
    private int queuePings;

    public short LobbyStatus { get; set; }

    /// <summary>The player's state in the matchmaking queue; none means that a match is found at the second ping.</summary>
    public short? QueueState { get; set; }

    private bool HasClient => players.Exists(player => player.ID == ClientPlayerID);

    public void Seat(long id, string name, bool isHost = false)
    {
        if (players.Exists(player => player.ID == id))
            return;

        players.Add((id, name, isHost));
        playersStamp = Stamp();
    }

    public void Unseat(string name)
    {
        if (players.RemoveAll(player => player.Name == name) > 0)
            playersStamp = Stamp();
    }

    /// <summary>
    /// Stamp() runs before the entry is built, so lastStamp in the entry equals the stamp beside
    /// it.
    /// </summary>
    public void Say(long player, string line) => chat.Add((Stamp(), [(long)chat.Count, player, line, lastStamp]));

    public void Set(string key, string value)
    {
        // The old entry is removed and the new one appended, never changed in place. That keeps
        // the list in stamp order, on which Newest and the paging rely.
        parameters.RemoveAll(parameter => key.Equals(parameter.Entry[0]));
        parameters.Add((Stamp(), [key, value, lastStamp]));
    }

    private static long Newest(List<(long Stamp, object[])> entries) => entries is [.., var last] ? last.Stamp : -1;

    /// <summary>
    /// Stamps follow the clock but never repeat: a second change at time 1000 gets 1001.
    /// </summary>
    private long Stamp() => lastStamp = Math.Max(Now, lastStamp + 1);

    private void OnRequest(short id, BinaryReader request)
    {
        var status = Refused.GetValueOrDefault((ServerMessageType)id);
        if (id is -4500 or -4501 or -1003)
            OnMatchmaking(id, status);
        else if (id is -4011 or -4012 or -4110 or -4111)
            OnAction(id, request, status);
        else if (id is -1002 or -4001 or -4002 or -4003)
            OnSynchronisation(id, request);
        else
            OnLobbyRequest(id, request, status);
    }

    private void OnLobbyRequest(short id, BinaryReader request, short status)
    {
        switch (id)
        {
            case -4000:
                Answer(-4200, status == 0 && !HasClient ? (short)1 : status, LobbyID, LobbyCode);
                break;
            case -4021:
                // A repeated create finds the client seated, so it changes nothing and gets the
                // same answer.
                if (status == 0 && !HasClient)
                    Create(request);
                Answer(-4300, status, LobbyID, LobbyCode);
                break;
            case -4022:
                // A wrong code comes first (2), then being in the lobby already (7), and only then
                // the status set in Refused.
                status = request.Text() != LobbyCode ? (short)2 : HasClient ? (short)7 : status;
                if (status == 0)
                    SeatClient(isHost: false);
                Answer(-4301, status, LobbyID);
                break;
            case -4023:
                Unseat(Logins[^1].Player);
                Answer(-4302, status);
                break;
            case -4024:
                LobbyStatus = status == 0 ? (short)4 : LobbyStatus;
                Answer(-4303, status);
                break;
        }
    }

    private void SeatClient(bool isHost)
    {
        // Action ids from an earlier stay may then be used again.
        doneActions.Clear();
        Seat(ClientPlayerID, Logins[^1].Player, isHost);
    }

    private void Create(BinaryReader request)
    {
        SeatClient(isHost: true);
        // Each entry is a key, a value and a long that is read only to reach the next entry.
        for (var left = request.ReadInt32(); left > 0; left--, request.ReadInt64())
            Set(request.Text(), request.Text());
    }

    private void OnAction(short id, BinaryReader request, short status)
    {
        var text = request.Text();
        // Only -4012 carries a value and a long before the action id; reading them out of order
        // would garble the id.
        var (value, _) = id == -4012 ? (request.Text(), request.ReadInt64()) : ("", 0);
        var action = request.ReadInt64();
        var (answer, effect) = id switch
        {
            -4011 => (-4250, () => Say(ClientPlayerID, text)),
            -4012 => (-4251, () => Set(text, value)),
            _ => (id - 300, (Action)(() => Unseat(text))),
        };
        // The status is tested first, so a refused action is not marked as done and can succeed
        // when sent again.
        if (status == 0 && doneActions.Add(action))
            effect();
        Answer(answer, id == -4011 ? [status, Now, action] : [status, action]);
    }

    private void OnSynchronisation(short id, BinaryReader request)
    {
        if (id == -1002)
            Answer(-1052, request.ReadInt16(), LobbyStatus, players.Count > 1, Newest(chat), playersStamp, Newest(parameters));
        else if (id == -4002)
            SendPlayers();
        else
            SendPage(id - 200, id == -4001 ? chat : parameters, request.ReadInt64());
    }

    private void SendPage(int id, List<(long Stamp, object[] Entry)> entries, long after)
    {
        // With three newer entries the first page holds two, the second one's stamp and true;
        // asking again after that stamp gives the third and false.
        var newer = entries.FindAll(entry => entry.Stamp > after);
        var page = newer.Take(PageSize).ToList();
        Answer(id, page.ConvertAll(entry => entry.Entry), Newest(page), newer.Count > PageSize);
    }

    private void SendPlayers()
    {
        var pages =
            players.Select(player => new object[] { player.ID, player.Name, player.IsHost, false }).Chunk(PageSize).ToList();
        // Pages go out last first, so the client has to order them by index. Three players make
        // two pages: index 1 with playersStamp + 1, then index 0 with playersStamp.
        foreach (var (index, page) in pages.Index().Reverse())
            Answer(-4202, PlayersTransaction, (short)index, (short)pages.Count, page.ToList(), playersStamp + index);
    }

    private void OnMatchmaking(short id, short status)
    {
        if (id != -1003)
        {
            Answer(id - 100, status);
        }
        else if (QueueState is not null || ++queuePings < 2)
        {
            Answer(-1053, (short)0, QueueState ?? 1, (short)0);
        }
        else
        {
            SeatClient(isHost: false);
            Answer(-4602, LobbyID, LobbyCode);
        }
    }
}
