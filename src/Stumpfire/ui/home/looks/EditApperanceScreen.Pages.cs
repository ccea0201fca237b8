/*
 * Works out which designs the club may see, cuts them into pages and lays out the current page.
 * RefreshList builds the full lists, SetupItems fills the grids from them, and SetupPips settles
 * the page number before calling SetupItems. Kits and emblems keep separate page numbers, reached
 * through pagingIndex according to the mode. The tiles on show are remembered in mKits and
 * mEmblems, so that later updates can go over them without refilling the grids.
 */
using static Stumpfire.Rules.Core.TeamEmblemDatabase;
using static Stumpfire.Rules.Core.TeamKitDatabase;

namespace Stumpfire.UI;

// What is on offer, and the page of it that is laid out.
public partial class EditApperanceScreen
{
    private const float CullingMargin = 200;

    public GridList kitGrid = null!, emblemGrid = null!, pipsGrid = null!;
    public Button leftButton = null!, rightButton = null!;
    public Label pipLabel = null!;
    public Label[] kitsAvailableLabel = [], emblemsAvailableLabel = [];
    public UIKitSelectionEntry[] preRegKitEntries = [];
    public UIEmblemSelectionEntry[] preRegEmblemEntries = [];
    public int kitsPerPage = 4, emblemsPerPage = 4;

    private readonly List<UIKitSelectionEntry> mKits = [];
    private readonly List<UIEmblemSelectionEntry> mEmblems = [];
    private List<TeamKitDatabaseEntry> mTeamKits = [];
    private List<TeamEmblemDatabaseEntry> mTeamEmblems = [];
    private int mUnlockedKitCount, mUnlockedBadgeCount;
    private int mKitPagingIndex, mEmblemPagingIndex;

    /// <summary>
    /// Returned by reference, so assigning to it writes the page number of the current mode and
    /// leaves the other's alone.
    /// </summary>
    private ref int pagingIndex => ref mMode == Mode.Kits ? ref mKitPagingIndex : ref mEmblemPagingIndex;

    private int perPage => mMode == Mode.Kits ? kitsPerPage : emblemsPerPage;

    private IEnumerable<UIDesignSelectionEntry> tiles => mKits.Concat<UIDesignSelectionEntry>(mEmblems);

    /// <summary>The club's own designs, newest first, and then those that are still to be won.</summary>
    public void RefreshList(bool inIsTutorial, bool isPreRegistered)
    {
        var (looks, design, tables) = (club.teamCustomisationUserData, DesignData.instance, Databases.current);
        (mTeamKits, mUnlockedKitCount) = Offer(tables.teamKitDatabase, looks.unlockedKitStyleIDs, design.preRegistrationKitIDs);
        (mTeamEmblems, mUnlockedBadgeCount) =
            Offer(tables.teamEmblemDatabase, looks.unlockedEmblemIDs, design.preRegistrationEmblemIDs);

        (List<T>, int) Offer<T>(UnlockableDatabase<T> inTable, List<int> inUnlocked, int[] inGifts) where T : UnlockableEntry
        {
            // Union drops repeats and keeps the unlocking order, which Reverse then turns round.
            // Unlocked 1, 2, 3 with gifts 3, 7 gives 7, 3, 2, 1. Gifts are left out in the
            // tutorial, where they get rows of their own.
            var owned = inUnlocked.Union(isPreRegistered && !inIsTutorial ? inGifts : []).Reverse().ToList();
            // Locked designs follow the owned ones, except in the tutorial, and are not part of
            // the count.
            return ([.. inTable.GetEntries(owned), .. inIsTutorial ? [] : inTable.GetLockedEntries(looks)], owned.Count);
        }
    }

    public void SetupItems(bool inIsTutorial, bool onStart)
    {
        // The lists are rebuilt and the old tiles forgotten first, because SetupKit and
        // SetupEmblem add each tile they set up; without the clearing, tiles would be listed
        // twice.
        RefreshList(inIsTutorial, isPreRegisteredUser);
        mKits.Clear();
        mEmblems.Clear();
        kitGrid.Fill<UIKitSelectionEntry, TeamKitDatabaseEntry>(
            mTeamKits.Skip(kitsPerPage * mKitPagingIndex).Take(kitsPerPage),
            (tile, kit) => SetupKit(tile, kit, onStart, TagOf(kit)));
        emblemGrid.Fill<UIEmblemSelectionEntry, TeamEmblemDatabaseEntry>(
            mTeamEmblems.Skip(emblemsPerPage * mEmblemPagingIndex).Take(emblemsPerPage), SetupEmblem);
        // RefreshList has kept the gifts out of the grids in this case, so they are shown in the
        // separate rows. This follows the filling so that the visibility update below covers those
        // tiles too.
        if (inIsTutorial && isPreRegisteredUser)
            SetupPreRegistrationRows(onStart);

        OnLanguageChanged();
        UpdateVisibility();
    }

    public void GetCurrentSelection()
    {
        // Searches the lists as last built, so they must be filled already. Position 5 with 4 to a
        // page gives page 1, and a design that isn't found (-1) falls back to page 0. Nothing is
        // redrawn until SetupPips runs.
        var position = mMode == Mode.Kits
            ? mTeamKits.FindIndex(kit => kit.ID == shownKitID)
            : mTeamEmblems.FindIndex(emblem => emblem.ID == mSelectedEmblemID);
        pagingIndex = Math.Max(position, 0) / perPage;
    }

    public void SetupPips()
    {
        var count = mMode == Mode.Kits ? mTeamKits.Count : mTeamEmblems.Count;
        // Adding perPage - 1 rounds the division up: with 4 to a page, 8 designs make 2 pages and
        // 9 make 3.
        SetupPips(pagingIndex, (count + perPage - 1) / perPage);
        // Comes second because the call above may have clamped the page number that the grids are
        // cut by.
        SetupItems(isNewGame, onStart: false);
    }

    public void SetupPips(int inActiveIndex, int inCount)
    {
        // The clamped page is written back, which lets callers pass one that is out of range. With
        // no pages it becomes 0 and both arrows are disabled.
        var page = pagingIndex = Math.Clamp(inActiveIndex, 0, Math.Max(inCount - 1, 0));
        leftButton.Interactable = page > 0;
        rightButton.Interactable = page < inCount - 1;
        pipLabel.Text = $"{page + 1}/{inCount}";
        pipsGrid.Fill<OverlayLayout, int>(
            Enumerable.Range(0, inCount), (pip, index) => InterfaceUtility.SetActive(pip.Node.Children, true, index == page ? 1 : 0));
    }

    public void OnLeftButton() => TurnPage(-1);

    public void OnRightButton() => TurnPage(1);

    public void UpdateNewEntries()
    {
        foreach (var tile in tiles)
            tile.UpdateNewContainer();
    }

    public void UpdateVisibility()
    {
        var window = new Rect(new Vector2(-CullingMargin, 0), Host.Current.ScreenSize + new Vector2(CullingMargin, 0));
        foreach (var tile in tiles)
            tile.UpdateVisibility(window);
    }

    public void OnLanguageChanged()
    {
        // Both texts read the same shared value, so each count must be set right before its own
        // Localise call; setting the two together would give both labels the badge count.
        StringVariableParser.intValue1 = mUnlockedKitCount;
        InterfaceUtility.SetTextOptional(kitsAvailableLabel, Texts.KitsOwned.Localise());
        StringVariableParser.intValue1 = mUnlockedBadgeCount;
        InterfaceUtility.SetTextOptional(emblemsAvailableLabel, Texts.EmblemsOwned.Localise());
    }

    private void TurnPage(int inStep)
    {
        // May step past either end for a moment; SetupPips pulls it back into range before
        // anything is laid out.
        pagingIndex += inStep;
        SetupPips();
    }

    private void TurnToCurrentSelection()
    {
        // The page is found first, since SetupPips draws whichever one pagingIndex names.
        GetCurrentSelection();
        SetupPips();
    }

    /// <summary>Marks the kit that the club wears on the other occasion.</summary>
    private UIKitSelectionEntry.Tag TagOf(TeamKitDatabaseEntry inKit) => mKitsMode switch
    {
        KitsMode.Away when inKit.ID == mSelectedKitID => UIKitSelectionEntry.Tag.Home,
        KitsMode.Home when inKit.ID == mSelectedAwayKitID => UIKitSelectionEntry.Tag.Away,
        _ => UIKitSelectionEntry.Tag.None,
    };

    private void SetupKit(UIKitSelectionEntry inTile, TeamKitDatabaseEntry inKit, bool inOnStart, UIKitSelectionEntry.Tag inTag)
    {
        inTile.Setup(inKit, inKit.ID == shownKitID, inOnStart, uiTeamData.kitMaker, uiTeamData.uiTeamEmblemWidget, inTag);
        mKits.Add(inTile);
    }

    private void SetupEmblem(UIEmblemSelectionEntry inTile, TeamEmblemDatabaseEntry inEmblem)
    {
        // The tile is given both places where the emblem appears in the preview, the card and the
        // badge on the kit. The second is null when there is no kit maker.
        var (onCard, onKit) = (uiTeamData.uiTeamEmblemWidget, uiTeamData.kitMaker?.badge);
        inTile.Setup(inEmblem, inEmblem.ID == mSelectedEmblemID, showsHomeKits, SelectEmblem, onCard, onKit, shownKitID);
        mEmblems.Add(inTile);
    }

    private void SetupPreRegistrationRows(bool inOnStart)
    {
        var (design, tables) = (DesignData.instance, Databases.current);
        // Zip stops at the shorter side, so gifts beyond the prepared tiles are not shown and
        // spare tiles are left as they were.
        foreach (var (tile, kit) in preRegKitEntries.Zip(tables.teamKitDatabase.GetEntries(design.preRegistrationKitIDs)))
            SetupKit(tile, kit, inOnStart, UIKitSelectionEntry.Tag.None);

        var emblems = tables.teamEmblemDatabase.GetEntries(design.preRegistrationEmblemIDs);
        foreach (var (tile, emblem) in preRegEmblemEntries.Zip(emblems))
            SetupEmblem(tile, emblem);
    }
}
