/*
 * Checks that a squad kept in parts gives back exactly the JSON it would have as one text. Tests
 * change the squad through player.Arrange, take the expected text from the live account with
 * Json.Write and compare it with Stored, which asks the account's records. A restart of the
 * backend between the two makes the text come from the save and not from memory. Other tests cover
 * a failed call, the size of the journal and a save of an older version.
 */
namespace Stumpfire.Backend.Tests;

/// <summary>
/// A squad stored as its record and a row for each cricketer: it reads back as the very text it would be written as whole,
/// through the call that stored it, after the save is opened again and after what was read afresh is changed once more.
/// </summary>
public sealed class SquadStorageTests : NewCareerTest
{
    private const int Cricketers = 300;

    /// <summary>
    /// Changes are looked up by name, so the theory passes only a string and each case shows up
    /// under it. The copied cricketer is a new object with the old id, the one added twice is the
    /// same object in two places, and the gap is a null entry; the stored text must keep each as it
    /// stands.
    /// </summary>
    private static readonly Dictionary<string, Action<SquadUserData>> Changes = new()
    {
        ["one cricketer's figures"] = squad => squad.players[3].dupls += 2,
        ["every reserve sits a match out"] = squad => squad.players.FindAll(member => member.fPosID < 0).ForEach(member => member.mNotPlayed++),
        ["a cricketer leaves"] = squad => squad.players.RemoveAt(5),
        ["the order turns round"] = squad => squad.players.Reverse(),
        ["a new captain"] = squad => squad.captainID = squad.players[^1].id,
        ["a cricketer put in as a copy of himself, changed"] = squad => (squad.players[4] = Copy(squad.players[4])).uLvl++,
        ["a cricketer joins"] = squad => squad.players.Add(Copy(squad.players[0], squad.players.Max(member => member.id) + 1)),
        ["a cricketer twice"] = squad => squad.players.Add(squad.players[0]),
        ["a gap"] = squad => squad.players.Insert(2, null!),
        ["no cricketers"] = squad => squad.players.Clear(),
    };

    public static TheoryData<string> Named => [.. Changes.Keys];

    private string Journal => Path.Combine(backend.Folder, SaveFile.FileName + "-wal");

    [Theory]
    [MemberData(nameof(Named))]
    public void A_squad_reads_back_as_the_text_it_would_be_written_as_whole(string change)
    {
        player.Arrange(account => Changes[change](account.Squad));
        var written = player.Inspect(account => Json.Write(account.Squad));
        Assert.Equal(written, Stored());

        backend.Restart();
        Assert.Equal(written, Stored());

        // Read afresh, the squad is stored again from what the save holds.
        player.Arrange(account => account.Squad.players.OfType<CricketerUserData>().ToList().ForEach(member => member.mNotPlayed += 2));
        // Three calls in turn change all cricketers, then one, then only the squad's own
        // captainID. OfType passes over the null of the gap case, and Take(1) does nothing for an
        // empty squad.
        player.Arrange(account => account.Squad.players.OfType<CricketerUserData>().Take(1).ToList().ForEach(member => member.dupls++));
        player.Arrange(account => account.Squad.captainID = 0);
        written = player.Inspect(account => Json.Write(account.Squad));
        Assert.Equal(written, Stored());
        backend.Restart();
        Assert.Equal(written, Stored());
    }

    [Fact]
    public void What_a_failed_call_changed_of_a_cricketer_is_stored_by_the_next_call_that_changes_it()
    {
        var first = player.Inspect(account => account.Squad.players[0].id);
        Assert.Throws<InvalidOperationException>(() => player.Arrange(account =>
        {
            account.Squad.players[0].dupls = 7;
            // Flush writes the squad before the call fails, so the records have already seen dupls
            // at 7 when the exception undoes the call.
            account.Records.Flush();
            throw new InvalidOperationException("the call fails once its squad is written");
        }));

        // The same 7 is set again on purpose. If the failed write were still taken as stored, this
        // call would find no difference, write nothing, and the restart would bring back the old
        // figure.
        player.Arrange(account => account.Squad.players[0].dupls = 7);
        backend.Restart();
        Assert.Equal(7, player.Inspect(account => account.Squad.GetFootballer(first)!.dupls));
    }

    [Fact]
    public void A_call_that_changes_a_few_cricketers_of_a_big_squad_writes_them_and_not_the_whole_squad()
    {
        player.Arrange(account => account.Tables.playerDatabase.newcomers!.Reach(Cricketers));
        player.Call(AzureFunction.DebugUnlockAllPlayers);
        var length = Stored().Length;
        // The limit below is a share of this length, so a small squad would prove little.
        Assert.True(length > 50_000, $"{length}");

        var before = new FileInfo(Journal).Length;
        player.Arrange(account =>
        {
            account.Squad.players[10].dupls++;
            account.Squad.players.ForEach(member => member.mNotPlayed++);
        });
        // One cricketer's dupls and everyone's mNotPlayed have changed, yet the journal may grow
        // by at most a quarter of the squad's text: 15,000 bytes for 60,000 characters. The lower
        // bound of 1 shows that the call did reach the journal.
        Assert.InRange(new FileInfo(Journal).Length - before, 1, length / 4);
    }

    [Fact]
    public void A_save_whose_squad_is_stored_whole_opens_and_serves_it_as_it_was()
    {
        player.Arrange(account => account.Tables.playerDatabase.newcomers!.Reach(60));
        player.Call(AzureFunction.DebugUnlockAllPlayers);
        var served = player.LogIn().UserData;
        // The backend lets go of the save before the file is turned into one of version 4.
        backend.Backend.Dispose();
        OlderSave.Make(backend.SavePath, version: 4);

        backend.Restart();
        Assert.Equal(served, player.LogIn().UserData);

        // The first change after opening the older save must also survive a restart.
        player.Arrange(account => account.Squad.players[1].dupls++);
        var written = player.Inspect(account => Json.Write(account.Squad));
        backend.Restart();
        Assert.Equal(written, Stored());
    }

    /// <summary>
    /// Going through JSON gives a copy that shares no object with the first; without an id it keeps
    /// the cricketer's own.
    /// </summary>
    private static CricketerUserData Copy(CricketerUserData cricketer, int? id = null)
    {
        var copy = Json.Read<CricketerUserData>(Json.Write(cricketer))!;
        copy.id = id ?? copy.id;
        return copy;
    }

    private string Stored() => player.Inspect(account => account.Records.Text(nameof(SquadUserData))!);
}
