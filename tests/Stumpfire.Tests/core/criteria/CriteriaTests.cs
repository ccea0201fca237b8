/*
 * Tests the small languages used in content: logic expressions, the underscore paths that read
 * game state, and bonus texts. Their inputs come from static state, StringVariableParser and
 * Game.instance, so the constructor sets the first for each case and the career test clears the
 * second when done. A faulty expression counts as false and logs an error, which a test has to
 * take before HostedTest checks the log.
 */
namespace Stumpfire.Tests.Foundations;

public sealed class CriteriaTests : HostedTest
{
    /// <summary>
    /// The expressions below read these as Number 4, Number2 3, Number3 -2, FloatingPoint 0.5 and
    /// String1 "a-b".
    /// </summary>
    public CriteriaTests()
    {
        (StringVariableParser.intValue1, StringVariableParser.intValue2, StringVariableParser.intValue3) = (4, 3, -2);
        StringVariableParser.floatValue1 = 0.5f;
        StringVariableParser.stringValue1 = "a-b";
    }

    /// <summary>
    /// &amp;&amp; binds tighter than ||, so the fourth case is true and its bracketed twin false. *
    /// goes before +: 4 + 3 * -2 = -2. Division keeps the fraction, 3 / 2 = 1.5, or Number2/2&gt;1
    /// would fail. Blanks do not count, even inside quotes.
    /// </summary>
    [Theory]
    [InlineData("Number >= 4", true)]
    [InlineData("Number>4", false)]
    [InlineData("3<Number", true)]
    [InlineData("Number==4||Number2==0&&Number3==0", true)]
    [InlineData("(Number==4||Number2==0)&&Number3==0", false)]
    [InlineData("Number==0||Number==0||Number!=0", true)]
    [InlineData("Number+Number2*Number3==-2", true)]
    [InlineData("((Number+Number2)*2==14)&&Number3>-3", true)]
    [InlineData("Number2-Number3==5", true)]
    [InlineData("Number2/2>1", true)]
    [InlineData("FloatingPoint*2==1", true)]
    [InlineData("FloatingPoint_Percentage==50", true)]
    [InlineData("String1==\"a - b\"", true)]
    [InlineData("Win!=Loss&&Win==Win", true)]
    [InlineData("Win==Playoffs_", null)]
    [InlineData("Draw==Relegation", false)]
    [InlineData("WentToPhysio==TRUE", true)]
    [InlineData("WentToPhysio", null)]
    [InlineData("PreviousMatch==PreviousLeague||PreviousMatch!=PreviousLeague", false)]
    [InlineData("Number>", null)]
    [InlineData("1<Number<9", null)]
    [InlineData("1==1", null)]
    [InlineData("Number_Percentage==1", null)]
    public void AnExpressionHoldsOrNotOrIsReported(string expression, bool? holds)
    {
        // Null stands for an expression that is reported: it evaluates to false and logs an error.
        // PreviousMatch shows the other kind of false: neither == nor != holds, yet nothing is
        // logged.
        Assert.Equal(holds ?? false, new CriteriaManager().Evaluate(expression));
        Assert.Equal(holds is null, TakeErrors().Length > 0);
    }

    [Fact]
    public void AnObjectiveReadsItsTarget() =>
        Assert.Equal("12", LogicExpressionData.Compile("PlayerStats_Weekly_Win>=12").logicStatements[0].GetData<string>());

    [Fact]
    public void StepsKeepTheKindOfTheirValue()
    {
        // Boxing makes the comparison include the type, so an int 3 would not equal a float 3.
        // WinRate is 3 / 4 = 0.75, and HomeWinRate without a home game is 0, not the NaN of 0 / 0.
        var stats = new PlayerStats { gamesPlayed = 4, wins = 3, draws = 1 };

        Assert.Equal((object)3, CriteriaEnum.GetData(CriteriaEnum.Criteria.Win, stats));
        Assert.Equal((object)0.75f, CriteriaEnum.GetData(CriteriaEnum.Criteria.WinRate, stats));
        Assert.Equal((object)0f, CriteriaEnum.GetData(CriteriaEnum.Criteria.HomeWinRate, stats));
    }

    [Fact]
    public void APersonAnswersOnlyTheStepsOfPeople()
    {
        StringVariableParser.subject = new Person();
        StringVariableParser.subject.SetName("Asha", "Rao");

        Assert.Equal("AshaRao", CriteriaData.GetCriteriaData("Subject _ NameNoSpaces")!.ToString());
        // In these three cases the path itself is found and only reading it fails, each in its own
        // way: null, a failed cast or an unsupported step.
        Assert.Null(CriteriaData.GetCriteriaData("Subject_Team_Name")!.GetData());
        Assert.Throws<InvalidCastException>(CriteriaData.GetCriteriaData("Subject_Rarity")!.GetData);
        Assert.Throws<NotSupportedException>(CriteriaData.GetCriteriaData("Subject_Number")!.GetData);
    }

    [Fact]
    public void PathsReadTheRunningCareer()
    {
        Game.instance = new Game();
        try
        {
            var records = new SaveData();
            Game.instance.player.team = new Team { data = records };
            records.teamUserData = new TeamUserData { name = "Red Lions" };
            records.careerXPUserData = new CareerXPUserData { level = 6 };
            records.leagueUserData = new LeagueUserData { careerLeagueData = new CareerLeagueData { leagueID = 2 } };
            // Borrows an existing text entry as a template, to show that placeholders in braces
            // are filled through the same paths.
            Localisation.GetEntry(Texts.Keys.PointsCount).text = "{TeamName}, level {CareerRoad_Level}";

            Assert.Equal("Red Lions, level 6", Texts.PointsCount.Localise());
            Assert.True(
                new CriteriaManager().Evaluate("PlayerTeam_League_ID==2&&League_FirstSeason==true&&HoursSincePromotion==999"));
        }
        finally
        {
            // Game.instance is static, so a career left here would be visible to later tests.
            Game.instance = null!;
        }
    }

    [Theory]
    [InlineData("League_ID>")]
    [InlineData("League_Idd==1")]
    public void AFaultyTableNamesItsFileAndRow(string expression)
    {
        var table = $$"""
            { "data": [
              { "unParsedExpression": "League_ID==1" },
              { "unParsedExpression": "{{expression}}" } ] }
            """;

        var error = Assert.Throws<ContentException>(() => ContentReader.Parse<CriteriaExpressionDatabase>(table, "Rules"));

        Assert.Contains("Rules.json:3:", error.Message);
        // Empties whatever the parser logged besides throwing, since Dispose would fail on it.
        TakeErrors();
    }

    [Fact]
    public void TheShippedExpressionsAreParsedWithoutAGame() =>
        Assert.True(new Databases().expressionDatabase.HasDataForExpression("MatchResult==Win"));

    [Fact]
    public void BonusesAreNormalisedAndABadOneLeavesAGap()
    {
        // Subtraction becomes a negative amount and division a factor: /=4 gives 0.25, and /=0
        // gives 0 rather than infinity. "Fans" has no operator, so it leaves null in its place and
        // the later bonuses keep their positions. The closing semicolon adds no entry.
        var bonuses = BonusParser.ParseBonus("Balance -= 200;Fans;Fame/=4;Fame/=0;", "source");

        Assert.Equal([-200f, null, 0.25f, 0f], bonuses.Select(bonus => bonus?.value));
        Assert.Equal("<sprite=0>-200", bonuses[0]!.GetDescription());
        Assert.True(bonuses[2]!.IsModifier());
        Assert.Equal(["Error parsing string: Fans"], TakeErrors());
    }
}
