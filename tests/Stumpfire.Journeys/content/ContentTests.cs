/*
 * Runs the content audits over the repository's own tables, texts, tuning page and rasters, where
 * each must report nothing, and then over spoiled input, where the exact complaint is checked. An
 * audit's Run gives its problems as lines of text that begin with a file and often a row. The
 * audits of tables, rasters and the tuning page read through a function passed to them, so a test
 * can swap one document and leave the others as they are; the text audit takes its sheet and
 * sources directly.
 */
using System.Text.RegularExpressions;
using Stumpfire.Tools;

namespace Stumpfire.Journeys;

public class ContentTests
{
    [Fact]
    public void TheTablesAgreeWithEachOtherAndWithTheArt() => AssertNone(new TableAudit(Assets.LoadText).Run());

    [Fact]
    public void EveryTextIsWrittenAndUsed() => AssertNone(TextAudit.OfRepository().Run());

    [Fact]
    public void TheTuningPageHasARowForEachValueThatAFileSets() => AssertNone(TuningPageAudit.OfRepository().Run());

    [Fact]
    public void EveryKeptRasterIsItsArtAsItStands() => AssertNone(new RasterAudit(Assets.Load<Sprite>).Run());

    /// <summary>
    /// With a colour the art differs from the kept raster; with null there is no art at all.
    /// </summary>
    [Theory]
    [InlineData("#2040FF", "is not Art/Logo as it stands; make it again with ./dev content raster Art/Logo 1024")]
    [InlineData(null, "there is no vector art at Art/Logo to make it from")]
    public void ARasterWhoseArtHasChangedOrGoneIsReported(string? ballColour, string complaint)
    {
        // The ball's gradient gives way to a flat colour, which changes the drawing while it stays
        // valid SVG.
        var art = ballColour is null
            ? null
            : new SvgSprite(Assets.LoadText("Art/Logo")!.Replace("url(#ball)", ballColour, StringComparison.Ordinal));
        // Only the logo is swapped. The other art is the real one, so a single complaint is
        // expected.
        var audit = new RasterAudit(path => path == "Art/Logo" ? art : Assets.Load<Sprite>(path));

        Assert.Equal([$"assets/Art/Rasters/Logo.png: {complaint}"], audit.Run());
    }

    /// <summary>
    /// Each case names a table, a pattern for a sound piece of it, the faulty text to put there and
    /// part of the complaint. The last number shifts the expected line when the reported row begins
    /// above the match.
    /// </summary>
    [Theory]
    [InlineData("Databases/BotClubsDatabase", @"""squad"": \[\d+", @"""squad"": [999", "there is no cricketer 999")]
    [InlineData(
        "Databases/FootballerVisualsDatabase", @"""Borhan"", ""lastName"": ""Majumder""", @"""Dev"", ""lastName"": ""Zutshi""",
        "another cricketer reads D. Zutshi on a score card")]
    [InlineData("Databases/LeagueDatabase", @"""ID"": 3,", @"""ID"": 30,", "the id must be 3", -1)]
    [InlineData("Databases/PackDatabase", @"\[""daily""\]", @"[""dialy""]", "the sprite Art/Packs/dialy is missing")]
    [InlineData("Databases/SponsorDatabase", @"""length"": 8", @"""lenght"": 8", "lenght")]
    [InlineData("Design/PlayersDesignData", @"\[100, 300, ", "[", "releaseRewardByRarity has 3 entries and needs 5")]
    public void AFaultIsReportedWithItsFileAndRow(string path, string sound, string faulty, string complaint, int rowStart = 0)
    {
        var text = Assets.LoadText(path)!;
        var spoiled = new Regex(sound).Replace(text, faulty, count: 1);
        var line = text[..Regex.Match(text, sound).Index].Count(letter => letter == '\n') + 1 + rowStart;

        var problems = new TableAudit(asked => asked == path ? spoiled : Assets.LoadText(asked)).Run();
        // Other problems may stand beside this one, since a single fault can upset more than one
        // check.
        Assert.Contains(problems, problem => problem.StartsWith($"assets/{path}.json:{line}: ") && problem.Contains(complaint));
    }

    [Fact]
    public void FaultsOfTheSheetAreReportedWithTheirRows()
    {
        const string Sheet =
            "ID,Name,English\nHLW_C_Loc_1,Score,\"{0} for\n{Number}, {Wickets}\"\nHLW_C_Loc_2,Spare,Tea\nHLW_C_Loc_3,Blank,\n";
        var audit =
            new TextAudit(Sheet, new Dictionary<string, string> { ["Card.cs"] = "Texts.Score Texts.Keys.Blank\nHLW_C_Loc_9" });

        // Cutting at the last slash leaves the bare file name, so the folder doesn't matter.
        Assert.Equal(
            [
                "Card.cs:2: the text HLW_C_Loc_9 is missing",
                "Localisation.csv:2: Score has the placeholder {Wickets}, for which there is no rule",
                "Localisation.csv:4: Spare is unused",
                "Localisation.csv:5: Blank in English is empty",
            ],
            audit.Run().Select(problem => problem.Split('/')[^1]));
    }

    /// <summary>
    /// Null means no fault. Tags and placeholders may change their order but not their number. A
    /// choice such as {1|#|# x} counts as {1}, while {0|a|b}, which has no #, adds nothing to the
    /// list. A cell with a comma or a line break brings its own quotes.
    /// </summary>
    [Theory]
    [InlineData("\"<b>{1}</b>,\n{0}\"", null)]
    [InlineData(" ", "is empty")]
    [InlineData("{0} <b>{0}</b>", "has [</b> <b> {0} {0}] where the English has [</b> <b> {0} {1}]")]
    [InlineData("{0} <b>{1}", "has [<b> {0} {1}] where the English has [</b> <b> {0} {1}]")]
    [InlineData("{0} \U0010FFFD <b>{1}</b>", "has U+10FFFD, which no font can draw")]
    [InlineData("<b>{0}</b> {1|#|# x}", null)]
    [InlineData("<b>{0}</b> {0|a|b}", "has [</b> <b> {0}] where the English has [</b> <b> {0} {1}]")]
    public void ATranslationIsHeldAgainstTheEnglish(string french, string? fault)
    {
        var sheet = $"ID,Name,English,French\nHLW_C_Loc_1,Score,{{0}} for <b>{{1}}</b>,{french}\n";
        var problems = new TextAudit(sheet, new Dictionary<string, string> { ["Card.cs"] = "Texts.Score" }).Run();

        // No problem gives null, and more than one makes SingleOrDefault throw. Otherwise the text
        // after the row and language is compared.
        Assert.Equal(fault, problems.SingleOrDefault()?.Split(":2: Score in French ")[1]);
    }

    /// <summary>
    /// A row may list several values, and each must be set by the file. A name nested inside a
    /// value, as in the third case, needs no row of its own. Without expected lines the page must
    /// pass.
    /// </summary>
    [Theory]
    [InlineData("`dayInterval`", "{\n  \"dayInterval\": 5\n}")]
    [InlineData("`dayInterval`, `lastSetupTimeUTC`", "{ \"dayInterval\": 5, \"lastSetupTimeUTC\": 1 }")]
    [InlineData("`dayInterval`", "{ \"dayInterval\": [{ \"lastSetupTimeUTC\": 1 }] }")]
    [InlineData(
        "`dayInterval`", "{\n  \"dayInterval\": 5,\n  \"lastSetupTimeUTC\": 1\n}",
        "assets/Design/SuperCupGlobalData.json:3: lastSetupTimeUTC has no row in docs/tuning.md")]
    [InlineData("`dayInterval`", "{}", "docs/tuning.md:4: no file in assets/Design sets SuperCupGlobalData.dayInterval")]
    [InlineData(
        "`dayInterval`, `dayIntervall`", "{ \"dayInterval\": 5 }",
        "docs/tuning.md:4: no file in assets/Design sets SuperCupGlobalData.dayIntervall")]
    public void TheTuningPageIsHeldToTheFiles(string values, string file, params string[] expected)
    {
        // The row under test is the fourth line, hence the 4 in the complaints about the page.
        var page = $"# Tuning\n\n| Document | Value |\n| `SuperCupGlobalData` | {values} | 3 | 5 | Why. |\n";
        var problems = new TuningPageAudit(page, path => path == "Design/SuperCupGlobalData" ? file : null).Run();

        Assert.Equal(expected, problems);
    }

    /// <summary>
    /// Every tier in the range is compared: 3 of 8 holds for tiers 1 and 2, but tier 3 sends up 2
    /// of 6 and is reported.
    /// </summary>
    [Theory]
    [InlineData("`promotionCount` of tiers 1 to 2 | 3 of the 8")]
    [InlineData("`promotionCount` of tiers 1 to 3 | 3 of the 8", "docs/tuning.md:3: tier 3 does not have promotionCount 3 of 8 clubs")]
    [InlineData("`relegationCount` of tiers 2 to 2 | 1 of the 8", "docs/tuning.md:3: tier 2 does not have relegationCount 1 of 8 clubs")]
    [InlineData("`promotionCount` of tiers 3 to 4 | 2 of the 6", "docs/tuning.md:3: there is no tier 4 in assets/Databases/LeagueDatabase.json")]
    public void TheTuningPageSaysHowManyClubsTakeATiersPlacesAsTheLeagueTableDoes(string row, params string[] expected)
    {
        const string table = """
            { "data": [
              { "ID": 1, "teamCount": 8, "promotionCount": 3, "relegationCount": 1 },
              { "ID": 2, "teamCount": 8, "promotionCount": 3, "relegationCount": 2 },
              { "ID": 3, "teamCount": 6, "promotionCount": 2, "relegationCount": 1 }
            ] }
            """;
        // Here the row is the third line of the page.
        var page = $"| What | Where | Ours | Why |\n|---|---|---|---|\n| Clubs that go up | {row} | Why. |\n";
        var problems = new TuningPageAudit(page, path => path == "Databases/LeagueDatabase" ? table : null).Run();

        Assert.Equal(expected, problems);
    }

    /// <summary>
    /// Joins the problems into the failure message, so that one run shows them all.
    /// </summary>
    private static void AssertNone(IEnumerable<string> problems) => Assert.True(!problems.Any(), string.Join('\n', problems));
}
