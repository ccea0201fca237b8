namespace Stumpfire.Journeys;

/// <summary>A computer that lost its key to the save is told that the career is still there, and may carry on with it.</summary>
public sealed class LostKeyTests : CareerJourney
{
    private string Key => Path.Combine(game.Host.DataFolder, "identities", "Device.key");

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("0123456789abcdef0123")]
    public void A_lost_or_damaged_key_leads_back_to_the_career_when_the_player_carries_on(string? damage)
    {
        game.EarnMatchPacks(1);
        var (club, holdings, id) = (GameDriver.Club.name, GameDriver.Holdings, PlayerId);
        LoseKey(damage);

        var question = AwaitQuestion();
        Assert.Contains(club, question.BodyText.Text);
        game.Tap(question.CarryOnButton);
        game.AwaitBoot();
        Assert.Equal((id, holdings), (PlayerId, GameDriver.Holdings));

        game.Restart();
        Assert.False(GameDriver.IsShowing<UIKeyLostDialogBox>());
        Assert.Equal(id, PlayerId);
    }

    [Fact]
    public void Starting_afresh_is_the_players_choice_and_leaves_the_old_career_in_the_save()
    {
        var id = PlayerId;
        LoseKey(null);

        game.Tap(AwaitQuestion().StartAfreshButton);
        game.RunUntil(() => App.instance.playfabAccountManager.IsLoggedIn() && PlayerId != id);
        Assert.True(App.instance.playfabAccountManager.isFirstLogin);
    }

    private static string PlayerId => App.instance.playfabAccountManager.clientPlayfabID;

    // The question comes while the game is still loading, before the dialogs can be looked for in the usual way.
    private UIKeyLostDialogBox AwaitQuestion()
    {
        game.RunUntil(() => UIManager.instance?.dialogBoxManager?.GetDialogCached<UIKeyLostDialogBox>() is { IsRunning: true });
        game.Settle();
        return UIManager.Dialog<UIKeyLostDialogBox>();
    }

    private void LoseKey(string? damage)
    {
        game.Stop();
        if (damage is null)
            File.Delete(Key);
        else
            File.WriteAllText(Key, damage);

        game.BeginAgain();
    }
}
