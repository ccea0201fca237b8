namespace Stumpfire.UI;

/// <summary>The steps of the game's start that the bar under the logo tells, in their order.</summary>
public enum StartStep
{
    /// <summary>The app and its managers are made.</summary>
    AppMade,

    /// <summary>The 3D world's presentation is built.</summary>
    PresentationBuilt,

    /// <summary>The manager of the screens is built.</summary>
    ScreensManaged,

    /// <summary>In the first frame, the managers that the boot needs have started.</summary>
    ManagersStarted,

    /// <summary>In the first frame, the boot has begun: the session is being opened and the boot's screens loaded.</summary>
    BootBegun,

    /// <summary>The dialogs are loaded.</summary>
    DialogsLoaded,

    /// <summary>The navigation is loaded, and the boot screen loads next.</summary>
    NavigationLoaded,
}
