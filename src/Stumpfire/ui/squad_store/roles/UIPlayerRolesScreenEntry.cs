/*
 * Ties one team role to a panel with its holder's card and a button to replace him. RolePanel and
 * ShowHolder are static so that the keeper's panel, which has no entry of its own, can share them.
 */
namespace Stumpfire.UI;

/// <summary>A role and the cricketer who holds it.</summary>
public class UIPlayerRolesScreenEntry : Component
{
    /// <summary>
    /// Count stands for no role, so the real one must be set when the entry is created.
    /// </summary>
    public TeamRole entryRole = TeamRole.Count;
    public Button replaceButton = null!;
    public UIPlayerData? playerData;

    /// <summary>
    /// Looked up on each read, so Setup shows the new holder after a change of role.
    /// </summary>
    private Cricketer? holder => Game.instance.player.team.GetFootballerFromTeamRole(entryRole);

    public static Node RolePanel(string inIcon, Words inName, Words inHint, Node inButton) =>
        Row(
                Layers(EmptyState("user", Texts.RolesVacant), new UIPlayerData().BuildCard())
                    .Sized(UIPlayerData.CardWidth, UIPlayerData.CardHeight),
                Column(
                        SquadLook.Emblem(inIcon, Palette.Money, 130),
                        Heading(inName).FontSize(50).Centred(),
                        Paragraph(inHint).FontSize(29).Tinted(Palette.Quiet),
                        inButton)
                    .Gap(Space.Medium).Flex())
            .Gap(Space.Margin).Pad(Space.Margin).Backed(Surface.Panel).Flex();

    /// <summary>
    /// With no holder the card is hidden, which uncovers the vacant notice that RolePanel puts
    /// beneath it.
    /// </summary>
    public static void ShowHolder(UIPlayerData? inCard, Cricketer? inHolder)
    {
        InterfaceUtility.SetActive(inCard, inHolder is not null);
        if (inHolder is not null)
            inCard?.Setup(inHolder);
    }

    public Node Build(string inIcon, Words inName, Words inHint) =>
        RolePanel(inIcon, inName, inHint, SecondaryButton(Texts.RolesChange).OnTap(OnReplaceButton).As(out replaceButton))
            .As(out playerData).With(this);

    public void Setup() => ShowHolder(playerData, holder);

    /// <summary>
    /// The holder passed on is null when the role is vacant.
    /// </summary>
    public void OnReplaceButton() =>
        UIManager.instance.GetScreen<PlayerRolesScreen>()!.footballerSelectWidget.Show(holder, entryRole);
}
