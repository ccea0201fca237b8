/*
 * Gathers screen shortcuts, the list of commands and the way back to the title in one dialog. Show
 * refreshes everything before it opens: the club's emblem, the commands and the shortcut ticked
 * for the current screen. Ticking another shortcut changes the screen and closes the menu. Since
 * Refresh ticks the same toggles from code, a flag keeps those changes from being taken for the
 * player's.
 */
namespace Stumpfire.UI;

/// <summary>The menu: shortcuts to the main screens, the developer's commands, and the way out to the title.</summary>
public class UIMenuDialogBox : UIDialogBox
{
    public Button quitToMainButton = null!;
    public GridList debugButtonsList = null!;
    public UIMenuDilemmaButtonEntry dilemmaButtonEntry = null!;
    public ToggleData[] toggles = [];
    public UITeamEmblemWidget uiTeamEmblemWidget = null!;

    /// <summary>
    /// True only while Refresh sets the toggles; OnToggleValueChanged does nothing in that time.
    /// </summary>
    private bool mIgnoreToggleChange;
    private Node mCommands = null!;

    public UIMenuDilemmaButtonEntry GetDilemmaButtonEntry => dilemmaButtonEntry;

    public override void Show()
    {
        // Runs before the dialog opens, so it appears with its contents already up to date.
        Refresh();
        base.Show();
    }

    public void Refresh()
    {
        // The menu can also be opened with no game running; the emblem is then left as it was, as
        // there is no team to read.
        if (Game.isActive)
        {
            var competitionsWon = Game.instance.leagueManager.leagueUserData.GetCompetitionsWon();
            uiTeamEmblemWidget.Setup(Game.instance.player.team.teamCustomisationUserData, competitionsWon: competitionsWon);
        }

        // Only a developer's build registers commands; without them the menu has no room for them.
        mCommands.Active = ConsoleCommands.commands.Count > 0;
        debugButtonsList.Fill<UIMenuButtonEntry, ConsoleCommands.CommandData>(
            ConsoleCommands.commands, (entry, command) => entry.Setup(command));

        // Setting IsOn raises ValueChanged. Without the flag, ticking the current screen's
        // shortcut would change to that screen again and close the menu while it is opening.
        mIgnoreToggleChange = true;
        // The link is by name: the enum value's text must equal the name of the current screen's
        // node, or no shortcut is ticked. With no current screen, all are switched off.
        foreach (var (toggle, screen) in toggles)
            toggle.IsOn = screen.ToString() == UIManager.instance.currentScreen?.Node.Name;

        mIgnoreToggleChange = false;
    }

    /// <summary>
    /// Moving the tick raises two events, "off" for the old shortcut and "on" for the new one; only
    /// the second leads anywhere.
    /// </summary>
    public void OnToggleValueChanged(bool inValue, UIManager.Screen inScreen)
    {
        if (inValue && !mIgnoreToggleChange)
        {
            UIManager.instance.ChangeScreen(inScreen);
            Hide();
        }
    }

    public void OnQuitToMainButton()
    {
        App.instance.QuitToMainMenu();
        Hide();
    }

    protected override Node Build() =>
        Frame(
            Row(new UITeamEmblemWidget().Build().Sized(Space.Target).As(out uiTeamEmblemWidget), Heading(Texts.MenuDialogTitle)),
            Grid(
                3,
                Shortcut(Texts.MenuStore, "storefront", UIManager.Screen.StoreScreen),
                Shortcut(Texts.MenuSquad, "users-three", UIManager.Screen.SquadScreen),
                Shortcut(Texts.Home, "house", UIManager.Screen.HomeScreen),
                Shortcut(Texts.MenuCompete, "trophy", UIManager.Screen.CompetitionScreen),
                Shortcut(Texts.MenuClub, "shield", UIManager.Screen.ClubScreen),
                Shortcut(Texts.OptionsTitle, "gear", UIManager.Screen.OptionsScreen)),
            Scroll(
                    new UIMenuDilemmaButtonEntry().Build().As(out dilemmaButtonEntry),
                    Column().Gap(Space.Tiny).Listing(out debugButtonsList, () => new UIMenuButtonEntry().Build()))
                .Height(900)
                .Flex(0)
                .As(out mCommands),
            DangerButton(Texts.MenuQuitToTitle).OnTap(OnQuitToMainButton).As(out quitToMainButton));

    /// <summary>
    /// Besides building the tab, each call adds its toggle and target to toggles, which is the list
    /// that Refresh walks. A shortcut made any other way would not follow the current screen.
    /// </summary>
    private Node Shortcut(TextId inName, string inIcon, UIManager.Screen inScreen) =>
        Tab(inName, inIcon).Named($"menu{inScreen}").Set<Toggle>(toggle =>
        {
            // The target is captured here because the toggle's event carries only its on or off
            // state.
            toggle.ValueChanged += isOn => OnToggleValueChanged(isOn, inScreen);
            toggles = [.. toggles, new ToggleData(toggle, inScreen)];
        });

    /// <summary>A shortcut and where it leads.</summary>
    public sealed record ToggleData(Toggle toggle, UIManager.Screen screen);
}
