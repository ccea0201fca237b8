namespace Stumpfire.Shell;

/// <summary>Boot is over: hands over to a new career, the stored one or the title screen.</summary>
public class AppReadyState : AppState
{
    public override void OnEnter()
    {
        base.OnEnter();
        app.anrSupervisor.OnStart();
        app.advertisementManager.SetupTask();
        if (Preferences.Has("LoggedOut"))
        {
            ui.ChangeScreen<TitleScreen>(true);
            Preferences.SetInt("FirstLogin", 1);
            return;
        }

        ui.GetScreen<LegalScreen>()?.loadingGameContainer.SetActive(true);
        if (app.userDataManager.saveData == null || app.clientVersionManager.requiresNewGame)
            app.StartFreshGame();
        else
            app.ContinueGame();
    }
}
