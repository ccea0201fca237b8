/*
 * Lists one entry per formation and passes the chosen index to the caller's callback. Build comes
 * first, then Setup to bind the entries, and Show refreshes their locks each time it opens.
 * Choosing a formation does not itself close the pop-up.
 */
namespace Stumpfire.UI;

/// <summary>The formations to choose the eleven's balance from.</summary>
public class UISquadScreenFormationPopup : Component
{
    public UISquadScreenFormationEntry[] formations = [];
    public Button[] closeButtons = [];

    public event Action<int>? onSelectFormation;

    public Node Build() =>
        Modal(
                TitleRow(Texts.FormationTitle, CloseCross().OnTap(Hide).Into(ref closeButtons)),
                Caption(Texts.FormationHint).FontSize(29).Wrapped(),
                Column([.. DesignData.instance.formations.Select(Entry)]).OneOf(),
                PrimaryButton(Texts.OrderDone).OnTap(Hide).Into(ref closeButtons))
            .AsPopup().OnBackKey(Hide).With(this);

    public void Setup(Action<int>? inCallback)
    {
        onSelectFormation = inCallback;
        // An entry's place in the array serves as its formation's index, which holds because Build
        // adds entries in the order of the design data.
        foreach (var (index, entry) in formations.Index())
            entry.Setup(index, OnSelectFormation);
    }

    public void Show(FormationData current)
    {
        // The counts come out in a different order from the one SetState takes, and the compiler
        // would not notice a mix-up.
        Game.instance.player.team.squadManager.GetPlayerCount(out _, out var allRounders, out var batters, out var bowlers);
        foreach (var (index, entry) in formations.Index())
            entry.SetState(index == current.index, batters, bowlers, allRounders);

        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    public void OnSelectFormation(int index) => onSelectFormation?.Invoke(index);

    private Node Entry(FormationData inFormation) =>
        new UISquadScreenFormationEntry().Build(inFormation).Named($"formation{inFormation.index}").Into(ref formations);
}
