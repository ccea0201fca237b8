/*
 * Names the steps of the three boot tracks and the labels of the loading screen. For the tracks,
 * declaration order is boot order, because OnUpdate reaches the next step by adding 1; a step
 * inserted or moved here changes the sequence and needs a matching way out in IsOver or its
 * setter.
 */
namespace Stumpfire.Shell;

public partial class AppBootState
{
    public enum UIBootState
    {
        None,
        UIBoot,
        UILoad,
        GraphicSceneLoad,
        ArtSceneLoad,
        LoadTutorialScene,
        WaitForSceneManager,
        Done,
    }

    public enum AddressableBootState
    {
        None,
        StartAudio,
        QualitySettings,
        Done,
    }

    public enum PlayfabBootState
    {
        None,
        PlayfabLogin,
        ValidateAccountMigration,
        VersionChecks,
        Done,
    }

    /// <summary>The labels that the loading screen rolls through. The tracks do not use them.</summary>
    public enum State
    {
        None,
        UIBoot,
        UILoad,
        GraphicSceneLoad,
        ArtSceneLoad,
        PlayfabLogin,
        ValidateTime,
        TitleDataLoad,
        UserDataLoad,
        VersionChecks,
        AssetsLoad,
        QualitySettings,
        Benchmarking,
        Done,
    }
}
