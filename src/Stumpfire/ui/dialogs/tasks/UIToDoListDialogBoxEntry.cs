/*
 * Shows one task of the to-do list and takes the player to where it is done. SetupEntry fills the
 * row and hides it when its task is not available. A tap closes the list, then OnSelectButton
 * picks a screen by task type and GoTo opens it, or acts on it directly if it is already open.
 */
using static Stumpfire.Rules.Core.ToDoTasksDatabase;

namespace Stumpfire.UI;

/// <summary>One task of the to-do list, shown while it is open.</summary>
public class UIToDoListDialogBoxEntry : Component
{
    /// <summary>In the order of the task types.</summary>
    private static readonly string[] Icons = ["shield-warning", "handshake", "crane", "arrow-fat-up", "swap", "trophy", "trophy"];

    public Button selectButton = null!;
    public Label nameLabel = null!;
    public Label descriptionLabel = null!;
    public Node[] iconContainers = [];
    public Image backingImage = null!;
    public Color normalColour = Palette.Selected;
    public Color secureAccountColour = Palette.Warning;

    /// <summary>
    /// Kept for the tap, which chooses the screen from its task type.
    /// </summary>
    private ToDoTaskDatabaseEntry mEntry = null!;

    private static UIManager ui => UIManager.instance;

    public void SetupEntry(ToDoTaskDatabaseEntry inEntry)
    {
        mEntry = inEntry;
        nameLabel.Text = Localisation.Localise(inEntry.name);
        var squad = Game.instance.player.team.squadManager;
        // Only the upgrade task counts footballers; every other type passes -1 to its description.
        var count = inEntry.taskType == ToDoTaskType.PlayerUpgrade ? squad.GetFootballersUpgradeAvailable() : -1;
        // This value is static and shared with other texts, so it is written just before the
        // description is made, replacing whatever an earlier text left there.
        StringVariableParser.intValue1 = count;
        descriptionLabel.Text = inEntry.GetDescription(count);
        // The number of the task type is the index of its icon, so type 0 takes "shield-warning".
        // A new type needs an icon at the same position, which is why the trophy is listed twice
        // instead of being shared.
        InterfaceUtility.SetActive(iconContainers, true, (int)inEntry.taskType);
        backingImage.Color = inEntry.taskType == ToDoTaskType.SecureAccount ? secureAccountColour : normalColour;
        // The dialog fills a row for each task in the database, open or not, so this line is what
        // keeps closed tasks out of sight.
        Node.Active = inEntry.IsTaskAvailable();
    }

    /// <summary>
    /// The list is hidden before the type is looked at, so a type without a case just closes it.
    /// </summary>
    public void OnSelectButton()
    {
        UIManager.Dialog<UIToDoListDialogBox>().Hide();
        switch (mEntry.taskType)
        {
            case ToDoTaskType.SecureAccount:
                // With the back stack, so that Options' continue returns to the screen that the list was opened on.
                GoTo<OptionsScreen>(inAddToBackStack: true, _ => UIManager.Dialog<UIBackupSaveDialog>().Show(null));
                break;
            case ToDoTaskType.SponsorAvailable:
                GoTo<SponsorScreen>(inAddToBackStack: true);
                break;
            case ToDoTaskType.PlayerUpgrade or ToDoTaskType.PlayerPosition:
                GoTo<SquadScreen>(inAddToBackStack: false);
                break;
            case ToDoTaskType.JoinSuperCup:
                GoToCompetition(CompetitionsDatabase.Competition.SuperCup);
                break;
            case ToDoTaskType.JoinChampionsCup:
                GoToCompetition(CompetitionsDatabase.Competition.ChampionsCup);
                break;
        }
    }

    /// <summary>
    /// The icons are added to iconContainers in the order of Icons, which SetupEntry relies on when
    /// it picks one by number.
    /// </summary>
    public Node Build() =>
        Well(
                Row([.. Icons.Select(name => Icon(name, 56).Into(ref iconContainers))])
                    .Centred()
                    .Sized(104)
                    .Backed(Surface.Of(Color.White), Space.SmallCorner)
                    .As(out backingImage),
                Column(Strong().As(out nameLabel), Caption().Wrapped().As(out descriptionLabel)).Gap(4).Flex(),
                Icon("caret-right-bold", 40, Palette.Quiet))
            .Gap(Space.Medium)
            .Pad(Space.Medium)
            .Tappable()
            .OnTap(OnSelectButton)
            .As(out selectButton)
            .With(this);

    private static void GoToCompetition(CompetitionsDatabase.Competition inCompetition) =>
        GoTo<CompetitionScreen>(inAddToBackStack: true, screen => screen.ScrollToCompetition(inCompetition));

    /// <summary>
    /// When a T is already the current screen there is no screen change, the back stack flag has no
    /// effect and the action runs at once. Choosing JoinSuperCup on the competition screen
    /// therefore only scrolls it. Otherwise the action is handed to ChangeScreen along with the
    /// flag.
    /// </summary>
    private static void GoTo<T>(bool inAddToBackStack, Action<T>? inOnceThere = null) where T : UIScreen
    {
        if (ui.currentScreen is T screen)
            inOnceThere?.Invoke(screen);
        else
            ui.ChangeScreen(inAddToBackStack, null, inOnceThere);
    }
}
