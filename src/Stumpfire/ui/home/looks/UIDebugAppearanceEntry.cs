/*
 * Shows every kit or every emblem of a quality level as numbered tiles, with their count beside
 * the level. The caller first builds the panel with either BuildKits or BuildEmblems, and that
 * decides which grid exists. Setup then fills that grid from the matching table and logs IDs that
 * occur twice.
 */
using static Stumpfire.Rules.Core.TeamEmblemDatabase;
using static Stumpfire.Rules.Core.TeamKitDatabase;

namespace Stumpfire.UI;

/// <summary>The kits or the emblems of one quality level.</summary>
public class UIDebugAppearanceEntry : Component
{
    private const float TileHeight = 220;

    /// <summary>
    /// A grid that was not built stays null, and Show passes over it without touching the count.
    /// </summary>
    public GridList? kitGrid, emblemGrid;
    public Label levelLabel = null!, amountLabel = null!;

    private int mAmountOfEntries = -1, mEntryLevel = -1;

    public Node BuildKits() =>
        Frame(Grid(4).Listing(out kitGrid, () => new UIKitSelectionEntry().Build(TileHeight, inShowsNumber: true)));

    public Node BuildEmblems() =>
        Frame(Grid(4).Listing(out emblemGrid, () => new UIEmblemSelectionEntry().Build(TileHeight, inShowsNumber: true)));

    public void Setup(int inLevel)
    {
        mEntryLevel = inLevel;
        // Runs after the level is stored, which picks the designs, and before the amount label,
        // which needs the count.
        SetupItems();
        levelLabel.Text = $"{Texts.LevelWord.Localise()} {inLevel}";
        amountLabel.Text = $"{mAmountOfEntries}";
        Node.Active = true;
    }

    public void SetupItems()
    {
        // No outside widget is handed to the tiles, so choosing one redraws nothing beyond it.
        Show(kitGrid, Databases.current.teamKitDatabase, (UIKitSelectionEntry tile, TeamKitDatabaseEntry kit) =>
            tile.Setup(kit, false, false, null, null, UIKitSelectionEntry.Tag.None));
        Show(emblemGrid, Databases.current.teamEmblemDatabase, (UIEmblemSelectionEntry tile, TeamEmblemDatabaseEntry emblem) =>
            tile.Setup(emblem, false, true, null, null, null, -1));
    }

    private Node Frame(Node inGrid) =>
        Panel(Row(Heading().Flex().As(out levelLabel), Chip().As(out amountLabel)), inGrid).With(this);

    private void Show<TTile, TEntry>(GridList? inGrid, UnlockableDatabase<TEntry> inTable, Action<TTile, TEntry> inSetup)
        where TTile : Component
        where TEntry : UnlockableEntry
    {
        if (inGrid is null)
            return;

        var designs = inTable.GetEntriesForQualityLevel(mEntryLevel);
        inGrid.Fill(designs, inSetup);
        mAmountOfEntries = designs.Count;

        // IDs 3, 5, 3 give the list "3", logged as an error; without repeats an empty list is
        // logged as information.
        var repeated = designs.CountBy(design => design.ID).Where(id => id.Value > 1).Select(id => id.Key).ToList();
        Action<string> report = repeated.Count > 0 ? Log.Error : Log.Info;
        report($"Duplicate elements are: {string.Join(",", repeated)}");
    }
}
