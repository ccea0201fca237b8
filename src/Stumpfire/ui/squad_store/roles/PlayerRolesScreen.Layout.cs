/*
 * Lays out the captain's panel, which opens the select widget, and the keeper's panel, which opens
 * the squad screen. The widget is layered over the page, so the back button closes it before
 * leaving.
 */
namespace Stumpfire.UI;

public partial class PlayerRolesScreen
{
    protected override Node Build() =>
        Layers(
            DetailPage(
                Texts.RolesTitle,
                new UIPlayerRolesScreenEntry { entryRole = TeamRole.Captain }
                    .Build("crown-simple", Texts.RolesCaptain, Texts.RolesCaptainHint).Into(ref playerRoleEntries),
                UIPlayerRolesScreenEntry.RolePanel(
                        "hand", Texts.RolesKeeper, Texts.RolesKeeperHint,
                        SecondaryButton(Texts.RolesChange).Named("keeperButton").OnTap(OpenKeepers))
                    .As(out mKeeper)),
            new UIPlayerRolesScreenFootballerSelectWidget().Build().As(out footballerSelectWidget));
}
