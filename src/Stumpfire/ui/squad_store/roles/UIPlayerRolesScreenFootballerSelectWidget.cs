/*
 * Runs the pop-up in which one of the starting eleven is picked for a team role. Show takes the
 * role and current holder, copies the eleven and fills the entries, each of which reports a tap
 * back through SelectFootballer. Confirming hands the role and the pick to PlayerRolesScreen and
 * hides the pop-up; closing only hides it.
 */
namespace Stumpfire.UI;

/// <summary>Offers the starting eleven for a role.</summary>
public class UIPlayerRolesScreenFootballerSelectWidget : Component
{
    public Button confirmButton = null!;
    public Button[] closeButton = [];
    public UIPlayerRolesScreenFootballerSelectEntry[] playerSelectEntries = [];
    public ToggleGroup toggleGroup = null!;
    public Node[] canStartTrainingContainers = [];

    private Cricketer? mSelectedFootballer;
    private TeamRole mTeamRole = TeamRole.Count;
    private List<Cricketer> mFootballers = [];

    public Node Build() =>
        Modal(
                TitleRow(Texts.ChooseCricketer, CloseCross().OnTap(OnCloseButton).Into(ref closeButton)),
                Grid(4, [.. Enumerable.Range(0, Team.startingElevenCount).Select(Entry)]).OneOf().As(out toggleGroup),
                Paragraph(Texts.RolesVacant).Into(ref canStartTrainingContainers),
                PrimaryButton(Texts.Confirm).OnTap(OnConfirmButton).As(out confirmButton).Into(ref canStartTrainingContainers))
            .AsPopup().OnBackKey(OnCloseButton).With(this);

    /// <summary>
    /// The selection is stored before the entries are filled, because SetupFootballers compares
    /// each starter with it to mark the current holder.
    /// </summary>
    public void Show(Cricketer? inSelectedFootballer, TeamRole inTeamRole)
    {
        (mTeamRole, Node.Active) = (inTeamRole, true);
        // A new list, so later changes to the squad's own list do not shift the entries while the
        // pop-up is open.
        mFootballers = [.. Game.instance.player.team.squadManager.startingEleven];
        SelectFootballer(inSelectedFootballer);
        SetupFootballers();
    }

    public void SetupFootballers()
    {
        toggleGroup.SwitchAllOff();
        foreach (var (index, entry) in playerSelectEntries.Index())
        {
            // Null once the index passes the end of the list: with ten starters the eleventh entry
            // is hidden.
            var starter = mFootballers.ElementAtOrDefault(index);
            // The wicket-keeper is offered only for the captaincy; for another role his entry is
            // hidden and leaves a gap in the indices.
            entry.Node.Active = starter is not null
                && (mTeamRole == TeamRole.Captain || starter.data.position != Cricketer.Position.WicketKeeper);
            if (starter is not null)
                entry.Setup(starter, starter.databaseId == mSelectedFootballer?.databaseId, SelectFootballer);
        }
    }

    public void SelectFootballer(Cricketer? inFootballer)
    {
        mSelectedFootballer = inFootballer;
        // Index 0 is the vacancy text and 1 the confirm button, in the order Build adds them.
        InterfaceUtility.SetActive(canStartTrainingContainers, true, inFootballer is null ? 0 : 1);
    }

    public void OnConfirmButton()
    {
        if (mSelectedFootballer is null)
            return;

        UIManager.instance.GetScreen<PlayerRolesScreen>()!.SelectFootballerForRole(mTeamRole, mSelectedFootballer);
        OnCloseButton();
    }

    public void OnCloseButton() => Node.Active = false;

    private Node Entry(int inIndex) =>
        new UIPlayerRolesScreenFootballerSelectEntry().Build().Named($"candidate{inIndex}").Into(ref playerSelectEntries);
}

/// <summary>A starter who can be given the role.</summary>
public class UIPlayerRolesScreenFootballerSelectEntry : UICricketerChoice
{
    public Node Build() => Assemble(new UIPlayerData().BuildSmall());
}
