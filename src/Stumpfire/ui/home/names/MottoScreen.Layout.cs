/*
 * Builds the renaming page: a team card on top, then three tabs that each show one panel. The
 * widgets and toggles created here are stored in the fields that OnEnter and SetSelection use.
 */
namespace Stumpfire.UI;

public partial class MottoScreen
{
    protected override Node Build()
    {
        var card = uiTeamData = new UITeamData();
        Node[] panels =
        [
            new UITeamNameChangeWidget().Build().As(out teamNameChangeWidget),
            new UIManagerNameChangeWidget().Build().As(out mManagerNameChangeWidget),
            new UIChatMessagesSelectionWidget().Build().As(out mChatMessagesWidget),
        ];
        // The first two tabs join selectionToggles in the order of ScreenMode. The chat tab stays
        // out, so SetSelection does not switch it.
        var tabs = Tabs(
            Tab(Texts.ClubNameCaption).Named("clubNameTab").Showing(panels[0]).Into(ref selectionToggles),
            Tab(Texts.NamesManager).Named("managerTab").Showing(panels[1]).Into(ref selectionToggles),
            Tab(Texts.NamesChat).Named("chatTab").Showing(panels[2]));
        // Needs the toggles that the tabs above have just added.
        SetSelection(ScreenMode.TeamName);

        return Page(
            UINavigationScreenOptions.Detail() with { addToBackStack = false },
            Header(Title(Texts.NamesTitle)),
            Panel(
                Row(card.EmblemPart(260), card.KitPart(300)).Centred(),
                card.NamePart(48).Centred(),
                card.ManagerPart(32).Centred())
                .With(card),
            tabs,
            Scroll(panels));
    }
}
