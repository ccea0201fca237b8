namespace Stumpfire.Shell;

/// <summary>The developer menu's entries and commands, and the hook that turns logged errors into the error dialog.</summary>
public static partial class ConsoleCommands
{
    public static readonly List<CommandData> commands = [];

    private static UIManager ui => UIManager.instance;

    public static void AddCommand(Action? inCall, string inButtonName, string inGameState, string inGameScreen, Color inColor, bool inIsHeading) =>
        commands.Add(new CommandData
        {
            call = inCall,
            buttonName = inButtonName,
            gameState = inGameState,
            gameScreen = inGameScreen,
            backingColor = inColor.A == 0 ? Color.White : inColor,
            isHeading = inIsHeading,
        });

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
