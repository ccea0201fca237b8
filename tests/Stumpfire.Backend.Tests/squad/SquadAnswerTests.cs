namespace Stumpfire.Backend.Tests;

/// <summary>A long career's squad as the game is sent it: whole once, then only the cricketers that each call changed.</summary>
public class SquadAnswerTests : SquadScenario
{
    private const int Cricketers = 300;

    private SquadUserData? held;

    [Fact]
    public void A_big_squad_is_sent_as_what_changed_and_the_game_holds_what_was_saved()
    {
        player.Arrange(account => account.Tables.playerDatabase.newcomers!.Reach(Cricketers));
        player.Call(AzureFunction.DebugUnlockAllPlayers);
        player.LogIn();

        var whole = Answer<SquadUserData>(AzureFunction.RequestUpdateSquadTimers);
        Assert.Null(whole.squadIDs);
        Assert.True(whole.players.Count >= Cricketers);

        for (var match = 0; match < 3; match++)
        {
            // Read from the inside: the game's reading of its records wholesale would have the squad sent whole again.
            var fixture = player.Inspect(account => account.League.careerLeagueData!.GetNextMatchData(account.Id));
            var report = player.Report(LeaguePlay.Won, fixture);
            var played = Answer<OnMatchEndResult>(AzureFunction.OnMatchEnd, report).squadUserData!;
            Assert.Equal(whole.players.Count, played.squadIDs!.Count);
            Assert.InRange(played.players.Count, 1, 2 * Team.startingElevenCount);
        }

        var key = player.Inspect(account => account.Tables.packDatabase.GetPack(PackType.NormalMatch)!.id);
        player.Arrange(account => account.Packs.packs.Add(new PackUserDataEntry { key = key, amount = 1 }));
        var opened = Answer<OpenPackResult>(AzureFunction.RequestOpenPack, new RequestOpenPack { key = key });
        Assert.InRange(opened.squadUserData!.players.Count, 1, opened.packResult.Count);

        Assert.Equal(Json.Write(player.Record<SquadUserData>()), Json.Write(held));
    }

    [Fact]
    public void A_squad_goes_whole_after_a_call_that_failed()
    {
        held = Answer<SquadUserData>(AzureFunction.RequestUpdateSquadTimers);
        player.Refused(AzureFunction.RequestUpgradePlayer, new RequestUpgradePlayer { footballerID = -1 });
        player.Arrange(account => account.Squad.players[0].dupls += 5);

        var after = Answer<SquadUserData>(AzureFunction.RequestUpdateSquadTimers);
        Assert.Equal(Json.Write(player.Record<SquadUserData>()), Json.Write(held));
        Assert.True(after.squadIDs is null || after.players.Count == 1);
    }

    /// <summary>The answer as it came, its squad laid over the one held as the game does.</summary>
    private T Answer<T>(AzureFunction function, RequestBase? request = null) where T : class
    {
        var answer = Json.ReadResult<T>(player.Send(TestPlayer.Function(function, request)).Result!)!;
        var squad = answer as SquadUserData ?? (SquadUserData?)typeof(T).GetField("squadUserData")?.GetValue(answer);
        held = squad?.Over(held) ?? held;
        return answer;
    }
}
