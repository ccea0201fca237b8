/*
 * Reloads the kit, emblem and player tables on each entry or press of the refresh button, then
 * lists their contents under three tabs. Kits and emblems get one row per quality level, players
 * one card per entry. OnStart ties each tab to its container by position, so Build must register
 * both in the same order.
 */
namespace Stumpfire.UI;

/// <summary>Every kit, emblem and cricketer of the tables, for their authors to look over.</summary>
public class DebugApperanceScreen : UIScreen
{
    public GridList kitLevelGrid = null!, emblemLevelGrid = null!, playerGrid = null!;
    public Node[] itemContainers = [];
    public Toggle[] navigationToggles = [];
    public Button refreshButton = null!;

    public override void OnStart()
    {
        base.OnStart();
        // Zip pairs the first toggle with the first container and so on, and silently ignores any
        // left over on the longer side.
        foreach (var (toggle, container) in navigationToggles.Zip(itemContainers))
            toggle.ValueChanged += isOn => OnValueChanged(isOn, container);

        refreshButton.Clicked += RefreshDatabase;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshDatabase();
    }

    public void RefreshDatabase()
    {
        // The fresh tables replace those in Databases.current, so other code that reads through it
        // gets them too. SetupItems comes last because it reads them from there.
        var tables = Databases.current;
        tables.teamEmblemDatabase = Databases.Load<TeamEmblemDatabase>();
        tables.teamKitDatabase = Databases.Load<TeamKitDatabase>();
        tables.playerDatabase = Databases.Load<PlayerDatabase>();
        SetupItems();
    }

    public void SetupItems()
    {
        var tables = Databases.current;
        ShowLevels(kitLevelGrid, tables.teamKitDatabase.GetHighestQualityLevel());
        ShowLevels(emblemLevelGrid, tables.teamEmblemDatabase.GetHighestQualityLevel());
        playerGrid.Fill<UIPlayerData, PlayerDatabaseEntry>(tables.playerDatabase.data, (card, entry) => card.Setup(entry));
    }

    public void OnValueChanged(bool inValue, Node inContainer) => inContainer.Active = inValue;

    /// <summary>
    /// The first tab starts switched on and the other two containers start hidden, so the page
    /// agrees with its toggles before any of them changes.
    /// </summary>
    protected override Node Build() =>
        Page(
            UINavigationScreenOptions.Detail(),
            Header(Title(Texts.LooksBrowserTitle), IconButton("arrows-clockwise-bold").As(out refreshButton)),
            Tabs(
                Tab(Texts.LooksKits).SwitchedOn().Into(ref navigationToggles),
                Tab(Texts.LooksEmblems).Into(ref navigationToggles),
                Tab(Texts.LooksBrowserCricketers).Into(ref navigationToggles)),
            Scroll(Column().Listing(out kitLevelGrid, () => new UIDebugAppearanceEntry().BuildKits())).Into(ref itemContainers),
            Scroll(Column().Listing(out emblemLevelGrid, () => new UIDebugAppearanceEntry().BuildEmblems()))
                .Hidden().Into(ref itemContainers),
            Scroll(Grid(5).Listing(out playerGrid, () => new UIPlayerData().BuildSmall())).Hidden().Into(ref itemContainers));

    /// <summary>
    /// Levels count from 0, hence the extra one: a highest level of 3 gives four rows, 0 to 3.
    /// </summary>
    private static void ShowLevels(GridList inList, int inHighestLevel) =>
        inList.Fill<UIDebugAppearanceEntry, int>(Enumerable.Range(0, inHighestLevel + 1), (row, level) => row.Setup(level));
}
