/*
 * Shows the squad's cricketers as a grid of cards in a modal, so that one can be chosen. Build
 * makes a fixed number of cards; Open then deals the cricketers onto them by index and stores the
 * caller's two callbacks. Confirm hands over the cricketer of the toggled card, the cross and the
 * back key run the cancel callback, and either way the modal hides.
 */
namespace Stumpfire.UI;

/// <summary>Asks for one cricketer of the squad.</summary>
public class UISelectPlayersWidget : Component
{
    public Button confirmButton = null!;
    public Button[] cancelButton = [];
    public UISquadFootballerWidget[] players = [];

    private Action<Cricketer?>? mOnComplete;
    private Action? mOnCancel;

    public Node Build(int inCards) =>
        Modal(
                TitleRow(Texts.ChooseCricketer, CloseCross().OnTap(OnCancelButton).Into(ref cancelButton)),
                Scroll(Grid(4, [.. Enumerable.Range(0, inCards).Select(_ => Card())]).OneOf()).Height(1000).Flex(0),
                PrimaryButton(Texts.Confirm).OnTap(OnConfirmButton).As(out confirmButton))
            .AsPopup().OnBackKey(OnCancelButton).With(this);

    public void Open(Action<Cricketer?>? OnComplete, Action? OnCancel)
    {
        (mOnComplete, mOnCancel) = (OnComplete, OnCancel);
        var squad = Game.instance.player.team.squadManager;
        foreach (var (index, card) in players.Index())
        {
            // A squad shorter than the grid gives null here and its spare cards are hidden: with
            // 20 cards and 15 cricketers, cards 15 to 19 go inactive.
            var member = squad.cricketers.ElementAtOrDefault(index);
            card.Node.Active = member is not null;
            card.Setup(member, squad.GetFootballerSquadList(member));
        }

        Node.Active = true;
    }

    /// <summary>
    /// Null when no toggle is on or the chosen card is empty, so the completion callback must
    /// accept null.
    /// </summary>
    public Cricketer? GetSelectedPlayer() => Array.Find(players, card => card.Node.Get<Toggle>()!.IsOn)?.footballer;

    public void OnConfirmButton()
    {
        mOnComplete?.Invoke(GetSelectedPlayer());
        // Dropped after one call, so a second confirm reports nothing until Open stores a new
        // callback.
        mOnComplete = null;
        Hide();
    }

    public void OnCancelButton()
    {
        mOnCancel?.Invoke();
        mOnCancel = null;
        Hide();
    }

    public void Hide() => Node.Active = false;

    private Node Card() => new UISquadFootballerWidget().Build().Into(ref players).Choosable();
}
