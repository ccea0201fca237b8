/*
 * Draws one emblem as a selectable tile and passes the choice on. Build must come before Setup,
 * which fills the widgets that Build created and may be called again to show another emblem. When
 * the tile is switched on, the base class calls OnChosen, which redraws up to two outside widgets
 * and then reports the ID.
 */
using static Stumpfire.Rules.Core.TeamEmblemDatabase;

namespace Stumpfire.UI;

/// <summary>The tile of an emblem.</summary>
public class UIEmblemSelectionEntry : UIDesignSelectionEntry
{
    /// <summary>How far up from the tile's foot the unlock note reaches.</summary>
    private const float NoteRoom = Space.Small + Space.Large + Space.Tiny;

    public UITeamEmblemWidget emblemWidget = null!;
    public Label emblemIDLabel = null!;

    private int mEmblemID = -1;
    private bool mShowsNote;
    private UITeamEmblemWidget? emblemWidgetToUpdate, kitEmblemWidgetToUpdate;

    public event Action<int>? mOnSelect;

    public Node Build(float inHeight, bool inShowsNumber = false)
    {
        // A tile shows either its number or the unlock note, so numbered tiles need no room for
        // the note.
        mShowsNote = !inShowsNumber;
        return Tile(
            inHeight,
            new UITeamEmblemWidget().Build().As(out emblemWidget),
            inShowsNumber ? Layers() : Chip(Texts.LooksWinOnRoad).Pinned(0.5f, 0, 0, Space.Small),
            Chip().Pinned(0, 0).ShownIf(inShowsNumber).As(out emblemIDLabel));
    }

    public void Setup(
        TeamEmblemDatabaseEntry inDataEntry,
        bool isSelected,
        bool isHome,
        Action<int>? onSelect,
        UITeamEmblemWidget? inEmblemWidgetToUpdate,
        UITeamEmblemWidget? inKitEmblemWidgetToUpdate,
        int inKitID)
    {
        (mEmblemID, mOnSelect) = (inDataEntry.ID, onSelect);
        Select(isSelected);
        (emblemWidgetToUpdate, kitEmblemWidgetToUpdate) = (inEmblemWidgetToUpdate, inKitEmblemWidgetToUpdate);
        emblemWidget.Setup(inDataEntry);
        emblemIDLabel.Text = NumberText(mEmblemID);
        selectionToggle.Node.Name = $"emblem{mEmblemID}";
        ShowState(inDataEntry.isEntryLocked(), DesignData.instance.preRegistrationEmblemIDs.Contains(mEmblemID));
        // Comes after ShowState, which sets lockedContainer. A locked emblem that is open to a
        // pre-registered user shows no note and so gets no extra room.
        LeaveRoomBelow(mShowsNote && lockedContainer.Active ? NoteRoom : 0);
    }

    public int EmblemID() => mEmblemID;

    /// <summary>
    /// At most one emblem ID carries the mark, the one that the manager names as new.
    /// </summary>
    public override void UpdateNewContainer() =>
        newContainer.Active = customisation.HasNewBadge() && customisation.GetNewBadgeID() == mEmblemID;

    protected override void OnChosen()
    {
        emblemWidgetToUpdate?.UpdateWidgetShape(mEmblemID);
        kitEmblemWidgetToUpdate?.UpdateWidgetShape(mEmblemID);
        mOnSelect?.Invoke(mEmblemID);
    }
}
