/*
 * Checks in English and in Arabic that quality options, squad position toggles and the numbers in
 * a formation are laid out in the language's reading direction. The test opens the screens in
 * turn, and its local function lays out the canvases before it compares left edges.
 */
namespace Stumpfire.Journeys;

/// <summary>Rows that read in order run from the right in Arabic, while the screen around them keeps its place.</summary>
public sealed class ReadingOrderTests
{
    [Theory]
    [InlineData(Language.English, false)]
    [InlineData(Language.Arabic, true)]
    public void TabsChoicesAndAFormationsCountsRunTheWayTheLanguageReads(Language language, bool fromTheRight)
    {
        using var game = GameDriver.NewCareer();
        Localisation.SetCurrentLanguage(language);

        game.Open<OptionsScreen>();
        AssertRunsInOrder(["qualityVeryLow", "qualityMedium", "qualityVeryHigh"]);

        var squad = game.Open<SquadScreen>();
        AssertRunsInOrder([.. squad.positionToggles.Select(toggle => toggle.Node.Name)]);
        game.TapThrough("formationButton");
        var counts = squad.formationPopup!.formations[0].Node.FindAllInChildren<Label>()
            .Where(label => int.TryParse(label.Text, out _)).Select(label => label.Node).ToList();
        Assert.Equal(3, counts.Count);
        AssertRunsInOrder(counts);

        void AssertRunsInOrder(IReadOnlyList<object> inFirstToLast)
        {
            Canvas.LayOutAll();
            // An item is a node or the name of one to look up. Left edges of 10, 60 and 110 pass
            // in English, and 110, 60 and 10 in Arabic.
            var lefts = inFirstToLast.Select(item => (item as Node ?? Driver.FindAll((string)item).First()).WorldRect.X).ToList();
            Assert.Equal(fromTheRight ? lefts.OrderDescending() : lefts.Order(), lefts);
        }
    }
}
