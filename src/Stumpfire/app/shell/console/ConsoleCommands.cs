namespace Stumpfire.Shell;

/// <summary>The developer menu's entries and commands, and the hook that turns logged errors into the error dialog.</summary>
public static partial class ConsoleCommands
{
    public static readonly List<CommandData> commands = [];

    private static App app => App.instance;
    private static Game game => Game.instance;
    private static UIManager ui => UIManager.instance;
    private static UIMenuDialogBox menu => UIManager.Dialog<UIMenuDialogBox>();

    /// <summary>Flips a preference between 0 and 1.</summary>
    public static void UpdateConsoleCommands(string inPlayerPrefKey, Action? inCallback)
    {
        Preferences.SetInt(inPlayerPrefKey, Preferences.GetInt(inPlayerPrefKey) == 1 ? 0 : 1);
        Preferences.Save();
        inCallback?.Invoke();
        menu.Refresh();
    }

    public static void AddCommand(
        Action? inCall, string inButtonName, string inGameState, string inGameScreen, Color inColor, bool inIsHeading) =>
        commands.Add(new CommandData
        {
            call = inCall,
            buttonName = inButtonName,
            gameState = inGameState,
            gameScreen = inGameScreen,
            backingColor = inColor.A == 0 ? Color.White : inColor,
            isHeading = inIsHeading,
        });

    private static void Refresh() => ui.RefreshCurrentScreen(true);

    private static void Relabel(Action inCommand, string inLabel)
    {
        foreach (var entry in commands.Where(entry => entry.call == inCommand))
            entry.buttonName = inLabel;
    }

    /// <summary>One entry of the developer menu.</summary>
    public class CommandData
    {
        public Action? call;
        public string buttonName = "";
        public string gameState = "";

        /// <summary>The class of the screen that shows the entry; empty for every screen.</summary>
        public string gameScreen = "";

        public Color backingColor = Color.White;
        public bool isHeading;
    }
}
