/*
 * Drives three step machines until each is Done, then hands over to AppReadyState. The setters
 * record a step and start its work; each frame OnUpdate asks IsOver whether a track's current step
 * has finished and, if so, starts the next. OnEnter starts the interface and backend tracks, while
 * the asset track leaves None by itself once login and title data are there. The tracks meet at
 * the end, where the backend's version step also waits for the other two.
 */
namespace Stumpfire.Shell;

/// <summary>Brings up the interface, the assets and the backend session, on three tracks side by side.</summary>
public partial class AppBootState : AppState
{
    private const string LanguageChosenKey = "SelectedLanguage";

    // A whole boot makes 14 changes; the bar is full two changes early.
    private const float ChangesOfAFullBar = 12f;

    private readonly BootTrack<UIBootState> mInterface = new("UI");
    private readonly BootTrack<AddressableBootState> mAssets = new("Addressable");
    private readonly BootTrack<PlayfabBootState> mBackend = new("Playfab");

    private DateTime mEnterTime;
    private int mExtraChanges;
    private bool userAskedToSelectLanguage;

    /// <summary>Not bounded: it passes 1 near the end, and stays there through later boots.</summary>
    public float loading01 => (mInterface.changes + mAssets.changes + mBackend.changes + mExtraChanges) / ChangesOfAFullBar;

    private static bool hasTitleData => app.titleDataManager.isReady;

    /// <summary>
    /// The flag is not cleared once set; the wait ends when the dialog's node is no longer active.
    /// Testing the flag first avoids asking for the dialog when none was offered.
    /// </summary>
    private bool isChoosingLanguage => userAskedToSelectLanguage && UIManager.Dialog<LanguageSelectDialogBox>().Node.Active;

    private bool areLocalTracksDone => mInterface.step == UIBootState.Done && mAssets.step == AddressableBootState.Done;

    // The asset track is left where it is: audio and quality survive a reload.
    public override void OnEnter()
    {
        base.OnEnter();
        mEnterTime = Host.Current.UtcNow;
        mInterface.RestartTimer(mEnterTime);
        mAssets.RestartTimer(mEnterTime);
        mBackend.RestartTimer(mEnterTime);
        SetUIBootState(UIBootState.UIBoot);
        SetPlayfabBootState(PlayfabBootState.PlayfabLogin);
    }

    public override void OnUpdate()
    {
        if (IsOver(mInterface.step))
            SetUIBootState(mInterface.step + 1);

        if (IsOver(mAssets.step))
            SetAddressableBootState(mAssets.step + 1);

        // Checked last so that it sees the moves made above: if the interface track reaches Done
        // in this frame, the version step can pass and the boot can finish in the same frame.
        if (IsOver(mBackend.step))
            SetPlayfabBootState(mBackend.step + 1);

        if (areLocalTracksDone && mBackend.step == PlayfabBootState.Done)
            OnBootFinish();
    }

    public void IncrementBootState() => mExtraChanges++;

    public void SetUIBootState(UIBootState inStep)
    {
        // Recorded before the switch, because some cases call this method again for the next step;
        // recorded afterwards, the outer call would put the track back to the earlier step. UILoad
        // thus runs through to LoadTutorialScene in one call.
        mInterface.MoveTo(inStep);
        switch (inStep)
        {
            case UIBootState.UIBoot:
                ui.LoadBootUpScreens();
                break;
            case UIBootState.UILoad:
                // The faces come with the cricketers' tables, which load here under the bar rather than before the logo.
                CricketerFaces.Register();
                ui.LoadSharedScreens();
                SetUIBootState(UIBootState.GraphicSceneLoad);
                break;
            case UIBootState.GraphicSceneLoad:
                GraphicsManager.instance.Setup();
                SetUIBootState(UIBootState.ArtSceneLoad);
                break;
            case UIBootState.ArtSceneLoad:
                ArtSceneManager.instance.LoadBootScenes();
                SetUIBootState(UIBootState.LoadTutorialScene);
                break;
            case UIBootState.WaitForSceneManager:
                OfferFirstLanguageChoice();
                break;
        }
    }

    public void SetAddressableBootState(AddressableBootState inStep)
    {
        mAssets.MoveTo(inStep);
        switch (inStep)
        {
            case AddressableBootState.StartAudio:
                AudioManager.instance.Setup();
                AudioManager.instance.StartMusic();
                break;
            case AddressableBootState.QualitySettings:
                app.qualityManager.Setup();
                break;
        }
    }

    public void SetPlayfabBootState(PlayfabBootState inStep)
    {
        mBackend.MoveTo(inStep);
        switch (inStep)
        {
            case PlayfabBootState.PlayfabLogin:
                app.playfabAccountManager.Login();
                break;
            case PlayfabBootState.ValidateAccountMigration:
                app.playfabAccountManager.CheckMigrationStatus();
                break;
            case PlayfabBootState.VersionChecks:
                app.time.Setup();
                app.notifications.OnStart();
                // Reads the stored version record, so the step before has to wait for
                // userDataManager.isReady: an absent record would be taken for a new player and
                // ask for a new game.
                app.clientVersionManager.ValidateClientVersion();
                break;
        }
    }

    /// <summary>
    /// Here None waits for login and title data and so starts the track; on the other two tracks
    /// None is never over, and OnEnter moves them off it.
    /// </summary>
    private static bool IsOver(AddressableBootState inStep) => inStep switch
    {
        AddressableBootState.None => app.playfabAccountManager.IsLoggedIn() && hasTitleData,
        AddressableBootState.StartAudio => hasTitleData,
        AddressableBootState.QualitySettings => ArtSceneManager.instance.isReady,
        _ => false,
    };

    /// <summary>
    /// UILoad and the two scene loads move on by themselves and need no case; whether their
    /// managers are ready is asked in one go at WaitForSceneManager.
    /// </summary>
    private bool IsOver(UIBootState inStep) => inStep switch
    {
        UIBootState.UIBoot => ui.isReady && ui.currentScreen is LegalScreen && SplashScreen.hasCompletedSplashSequence,
        UIBootState.LoadTutorialScene => hasTitleData,
        UIBootState.WaitForSceneManager =>
            ui.isReady && GraphicsManager.instance.isReady && ArtSceneManager.instance.isReady && !isChoosingLanguage,
        _ => false,
    };

    // After a reload the session still counts as logged in while the records are on their way, hence the wait for them.
    private bool IsOver(PlayfabBootState inStep) => inStep switch
    {
        PlayfabBootState.PlayfabLogin => app.playfabAccountManager.IsLoggedIn(),
        PlayfabBootState.ValidateAccountMigration =>
            app.playfabAccountManager.IsMigrationCheckComplete() && app.userDataManager.isReady,
        PlayfabBootState.VersionChecks => app.clientVersionManager.isReady && app.userDataManager.isReady && areLocalTracksDone,
        _ => false,
    };

    private void OfferFirstLanguageChoice()
    {
        if (Preferences.Has(LanguageChosenKey))
            return;

        // Written before the language is tested, so the offer is considered only once, even if the
        // device language is valid and no dialog opens.
        Preferences.SetString(LanguageChosenKey, "true");
        if (!Localisation.IsValidLanguage(Localisation.deviceLanguage)
            && ui.dialogBoxManager?.GetDialog<LanguageSelectDialogBox>() is { } dialog)
        {
            dialog.Show(null);
            userAskedToSelectLanguage = true;
        }
    }

    private void OnBootFinish()
    {
        app.advertisementManager.PreInit();
        var seconds = (Host.Current.UtcNow - mEnterTime).TotalSeconds;
        Log.Info($"[AppBootState] Start > Finish - Time: {seconds}s\n\n{mInterface}\n{mAssets}\n{mBackend}");
        app.playfabAccountManager.UpdateUserAvatarURL();
        // Comes last because it enters AppReadyState at once; boot updates stop after it, so the
        // finish runs once per boot.
        app.appStateManager.ChangeState<AppReadyState>();
    }
}
