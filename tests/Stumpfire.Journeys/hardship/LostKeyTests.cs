namespace Stumpfire.Journeys;

/// <summary>
/// A computer that lost its key to the save, or holds one made for another save, is told that the career is still there,
/// and may carry on with it.
/// </summary>
public sealed class LostKeyTests : CareerJourney
{
    /// <summary>A key as the game makes them, which another folder's career was made with, copied in with its identities.</summary>
    private const string AnotherCareersKey = "5e1f0c9a7b3d2e4f6a8c0b1d3e5f7a9c2b4d6e8f0a1c3e5b7d9f1a3c5e7b9d0f";

    private string KeyFile => Path.Combine(game.Host.DataFolder, "identities", "Device.key");

    private string SetAside => Path.Combine(game.Host.DataFolder, "set-aside");

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("0123456789abcdef0123")]
    [InlineData(SpoiledFileTests.EndlessDevice)]
    [InlineData(SpoiledFileTests.APipe)]
    [InlineData(AnotherCareersKey)]
    public void A_lost_damaged_or_foreign_key_leads_back_to_the_career_when_the_player_carries_on(string? damage)
    {
        game.EarnMatchPacks(1);
        var (club, holdings, id) = (GameDriver.Club.name, GameDriver.Holdings, PlayerId);
        var league = Game.instance.leagueManager.GetCurrentLeagueDatabaseEntry().GetName();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var said = HeardLog.During(() =>
        {
            LoseKey(damage);

            // The career is named as the start's questions name it, and the question, its offers and the answer are logged.
            var question = AwaitQuestion();
            Assert.InRange(clock.Elapsed.TotalSeconds, 0, 15);
            Assert.Contains($"{club}, {league}, ", question.BodyText.Text);
            Assert.Contains(" played, ", question.BodyText.Text);
            game.Tap(question.CarryOnButton);
            game.AwaitBoot();
            Assert.Equal((id, holdings), (PlayerId, GameDriver.Holdings));
        });

        var asked = Assert.Single(said, line => line.StartsWith("The game asked: this computer's key", StringComparison.Ordinal));
        Assert.Contains($"the save still holds {club}, league ", asked);
        Assert.EndsWith("Offered CarryOn or StartAfresh.", asked);
        Assert.Single(said, line => line.StartsWith("The player chose CarryOn", StringComparison.Ordinal));

        game.Restart();
        Assert.False(GameDriver.IsShowing<UIKeyLostDialogBox>());
        Assert.Equal(id, PlayerId);
    }

    [Fact]
    public void Starting_afresh_asks_first_and_keeps_a_copy_from_which_the_old_career_is_taken_up_again()
    {
        var (club, id) = (GameDriver.Club.name, PlayerId);
        LoseKey(null);

        game.Tap(AwaitQuestion().StartAfreshButton);
        var warning = game.AwaitDialog<UIConfirmDialogBox>().contentText.Text;
        Assert.Contains(club, warning);
        Assert.Contains(SetAside, warning);
        game.Press(Key.Escape);
        Assert.False(App.instance.playfabAccountManager.IsLoggedIn());

        game.Tap(AwaitQuestion().StartAfreshButton);
        game.Tap(game.AwaitDialog<UIConfirmDialogBox>().confirmButton);
        game.RunUntil(() => App.instance.playfabAccountManager.IsLoggedIn() && PlayerId != id);
        Assert.True(App.instance.playfabAccountManager.isFirstLogin);

        // The way back that the player is told of: the kept copy in place of the save, and no key to the new career.
        game.Stop();
        File.Copy(Assert.Single(Directory.GetFiles(SetAside)), Path.Combine(game.Host.DataFolder, "career.db"), overwrite: true);
        File.Delete(KeyFile);
        game.BeginAgain();
        var question = AwaitQuestion();
        Assert.Contains(club, question.BodyText.Text);
        game.Tap(question.CarryOnButton);
        game.AwaitBoot();
        Assert.Equal(id, PlayerId);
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
            File.Delete(KeyFile);
        else
            SpoiledFileTests.Spoil(KeyFile, damage);

        game.BeginAgain();
    }
}
