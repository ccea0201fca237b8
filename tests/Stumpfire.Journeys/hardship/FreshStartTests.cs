using Stumpfire.Backend;

namespace Stumpfire.Journeys;

/// <summary>
/// A career started afresh after a mishap to the save walks the pre-season from its first step, while the computer keeps
/// the player's language and sound.
/// </summary>
public sealed class FreshStartTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Launch(language: Language.German);

    public enum Mishap
    {
        SaveEmptied,
        KeyLost,
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Mishap.SaveEmptied)]
    [InlineData(Mishap.KeyLost)]
    public void A_career_started_afresh_shows_no_step_of_the_old_pre_season_as_done(Mishap mishap)
    {
        game.FollowTutorialUntil(() => TutorialGameData.StageIndex >= 2 && GameDriver.CurrentScreen is TutorialStageScreen);
        Preferences.SetInt(AudioManager.PREF_AUDIO_MUSIC, 0);
        game.Stop();

        if (mishap == Mishap.SaveEmptied)
            EmptySaveAndStartAfresh();
        else
            LoseKeyAndStartAfresh();

        // The script moves the road on once it has resumed, so it is looked at when the stages have settled.
        game.FollowTutorialUntil(() => GameDriver.CurrentScreen is TutorialStageScreen);
        game.Settle();
        Assert.Equal(0, TutorialGameData.StageIndex);
        Assert.Equal(Language.German, Localisation.currentLanguage);
        Assert.Equal(0, Preferences.GetInt(AudioManager.PREF_AUDIO_MUSIC, 1));
    }

    // As the start-up question does when the player answers it.
    private void EmptySaveAndStartAfresh()
    {
        File.WriteAllBytes(Path.Combine(game.Host.DataFolder, "career.db"), []);
        var options = new BackendOptions(game.Host.DataFolder, game.Host.Clock, Seed: 1) { Development = true };
        var trouble = Assert.Throws<SaveTroubleException>(() => EmbeddedBackend.Open(options).Dispose()).Trouble;
        trouble.Apply(SaveRemedy.StartAfresh);
        game.BeginAgain();
    }

    private void LoseKeyAndStartAfresh()
    {
        File.Delete(Path.Combine(game.Host.DataFolder, "identities", "Device.key"));
        game.BeginAgain();
        game.RunUntil(() => UIManager.instance?.dialogBoxManager?.GetDialogCached<UIKeyLostDialogBox>() is { IsRunning: true });
        game.Settle();
        game.Tap(UIManager.Dialog<UIKeyLostDialogBox>().StartAfreshButton);
        game.Tap(game.AwaitDialog<UIConfirmDialogBox>().confirmButton);
    }
}
