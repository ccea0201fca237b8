/*
 * Two small rows for results: one writes a match's number and score, the other the first letter of
 * the result's enum name. Labels are optional, and a missing one is skipped.
 */
namespace Stumpfire.UI;

/// <summary>A past match as lines of text.</summary>
public class UIMatchHistoryEntry : Component
{
    public Label? gameLabel, scoreLabel, scorersLabel, manOfTheMatchLabel;

    public void Setup(MatchHistoryEntry inEntry, int inMatchIndex)
    {
        Node.Active = true;
        // The index counts from 0, so the first match reads as 1.
        gameLabel?.Text = $"{Texts.HistoryGame.Localise()} {inMatchIndex + 1}";
        scoreLabel?.Text = $"{inEntry.homeTeamPlayfabID}  {inEntry.homeRuns} - {inEntry.awayTeamPlayfabID}  {inEntry.awayRuns}";
        scorersLabel?.Text = Texts.HistoryScorers.Localise();
    }
}

/// <summary>A result as one letter.</summary>
public class UIWinLossEntry : Component
{
    public Label? label;

    public void Setup(MatchHistoryEntry.Result inResult) => label?.Text = inResult.ToString()[..1];
}
