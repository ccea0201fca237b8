using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Stumpfire.Backend;

namespace Stumpfire.Journeys;

/// <summary>
/// A career brought back from a copy, or taken up again after a newer one, goes on from where it stood: its club as the
/// player founded it, and its own place in the tutorial.
/// </summary>
public sealed class CareerCopyTests : IDisposable
{
    private const string FoundersName = "Founders XI";

    private readonly GameDriver game = GameDriver.Launch();

    private string Folder => game.Host.DataFolder;

    public void Dispose() => game.Dispose();

    /// <summary>The copy is older than the first friendly, so the friendlies begin again from the first.</summary>
    [Fact]
    public void The_copy_made_at_the_founding_brings_back_the_club_and_founds_it_no_more()
    {
        FoundClub();
        game.FollowTutorialUntil(() => GameDriver.TutorialStep == "One to go");
        var emblem = GameDriver.Club.teamCustomisationUserData.selectedEmblemID;
        game.Stop();

        File.WriteAllBytes(Path.Combine(Folder, SaveFile.FileName), []);
        var trouble = Assert.Throws<SaveTroubleException>(() => EmbeddedBackend.Open(Options).Dispose()).Trouble;
        trouble.Apply(SaveRemedy.RestoreCopy);
        game.StartAgain();

        List<string> steps = [];
        game.FollowTutorialUntil(() => GameDriver.TutorialStep is "The friendlies" or "One to go", steps.Add);
        Assert.DoesNotContain("Found the club", steps);
        Assert.Equal(("The friendlies", -1), (GameDriver.TutorialStep, TutorialGameData.SeriesMatchIndex));
        Assert.Equal(
            (FoundersName, emblem), (GameDriver.Club.name, GameDriver.Club.teamCustomisationUserData.selectedEmblemID));
    }

    [Fact]
    public void A_career_taken_up_again_after_a_newer_one_resumes_its_own_tutorial()
    {
        FoundClub();
        game.FollowTutorialUntil(() => GameDriver.TutorialStep == "One to go");
        var id = PlayerId;

        // A new career beside it, which walks a step of its own pre-season.
        game.Stop();
        File.Delete(KeyFile);
        game.BeginAgain();
        game.Tap(AwaitKeyQuestion().StartAfreshButton);
        game.Tap(game.AwaitDialog<UIConfirmDialogBox>().confirmButton);
        game.FollowTutorialUntil(() => GameDriver.TutorialStep == "The chase");

        // The way back: the copy kept of the old career in place of the save, and no key to the new one.
        game.Stop();
        var kept = Directory.GetFiles(Path.Combine(Folder, "set-aside"), "*" + SaveCopies.LeftBehind).Single();
        File.Copy(kept, Path.Combine(Folder, SaveFile.FileName), overwrite: true);
        File.Delete(KeyFile);
        game.BeginAgain();
        game.Tap(AwaitKeyQuestion().CarryOnButton);
        game.AwaitBoot();

        List<string> steps = [];
        game.FollowTutorialUntil(() => GameDriver.TutorialStep == "One to go", steps.Add);
        Assert.DoesNotContain("The friendlies", steps);
        Assert.Equal((id, 0), (PlayerId, TutorialGameData.SeriesMatchIndex));
    }

    [Fact]
    public void A_checkpoint_that_an_older_game_kept_beside_the_save_is_taken_over_by_the_career()
    {
        game.FollowTutorialUntil(() => GameDriver.TutorialStep == "Brief the defence");
        game.Stop();
        MoveCheckpointToThePreferences();

        game.StartAgain();
        game.FollowTutorialUntil(() => GameDriver.TutorialStep is not null);
        Assert.Equal(("The defence", 1), (GameDriver.TutorialStep, TutorialGameData.StageIndex));
    }

    private static string PlayerId => App.instance.playfabAccountManager.clientPlayfabID;

    private string KeyFile => Path.Combine(Folder, "identities", "Device.key");

    private BackendOptions Options => new(Folder, game.Host.Clock, Seed: 1) { Development = true };

    /// <summary>Leaves the checkpoint where an older game kept it: in the preferences, and not with the career.</summary>
    private void MoveCheckpointToThePreferences()
    {
        using var save = new SqliteConnection($"Data Source={Path.Combine(Folder, SaveFile.FileName)};Pooling=false");
        save.Open();
        using var read = new SqliteCommand(
            $"SELECT owner, body FROM documents WHERE shelf = 'Records' AND key = '{nameof(GameStateUserData)}'", save);
        using var reader = read.ExecuteReader();
        Assert.True(reader.Read());
        var (owner, state) = (reader.GetString(0), JsonNode.Parse(reader.GetString(1))!.AsObject());
        var checkpoint = state["tutorialCheckpoint"]!.ToJsonString();
        state["tutorialCheckpoint"] = null;
        using var write = new SqliteCommand(
            $"UPDATE documents SET body = $body WHERE owner = $owner AND shelf = 'Records' AND key = '{nameof(GameStateUserData)}'",
            save);
        write.Parameters.AddWithValue("$body", state.ToJsonString());
        write.Parameters.AddWithValue("$owner", owner);
        Assert.Equal(1, write.ExecuteNonQuery());

        var preferencesFile = Path.Combine(Folder, Preferences.FileName);
        var preferences = JsonNode.Parse(File.ReadAllText(preferencesFile))!.AsObject();
        preferences[TutorialCheckpointManager.checkpoint_key] = checkpoint;
        File.WriteAllText(preferencesFile, preferences.ToJsonString());
    }

    /// <summary>Walks the pre-season to the founding, and founds the club under a name of the player's own.</summary>
    private void FoundClub()
    {
        game.FollowTutorialUntil(() => GameDriver.CurrentScreen is CreateTeamScreen);
        game.Settle();
        game.Tap("emblem5");
        game.Tap("continueButton");
        game.Settle();
        game.Retype("teamName", FoundersName);
        game.Press(Key.Enter);
        game.FollowTutorialUntil(() => GameDriver.CurrentScreen is HomeScreen);
        Assert.Equal(FoundersName, GameDriver.Club.name);
    }

    // The question comes while the game is still loading, before the dialogs can be looked for in the usual way.
    private UIKeyLostDialogBox AwaitKeyQuestion()
    {
        game.RunUntil(() => UIManager.instance?.dialogBoxManager?.GetDialogCached<UIKeyLostDialogBox>() is { IsRunning: true });
        game.Settle();
        return UIManager.Dialog<UIKeyLostDialogBox>();
    }
}
