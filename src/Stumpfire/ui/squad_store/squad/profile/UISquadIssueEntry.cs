/*
 * Shows a cricketer's row with a chip that names his problem. Build puts the chip into the row,
 * and Setup fills both.
 */
using static Stumpfire.Rules.Career.SquadManager;

namespace Stumpfire.UI;

/// <summary>A cricketer, and what keeps him from being ready to play.</summary>
public class UISquadIssueEntry : UIBase
{
    /// <summary>
    /// Holds text ids rather than texts, so each Setup localises afresh.
    /// </summary>
    private static readonly Dictionary<SquadIssueType, TextId> Issues = new()
    {
        [SquadIssueType.OutOfPosition] = Texts.IssueOutOfPosition,
        [SquadIssueType.Injured] = Texts.IssueInjured,
        [SquadIssueType.CriticalFitness] = Texts.IssueCriticalFitness,
        [SquadIssueType.ContractEnding] = Texts.IssueContractEnding,
    };

    public UIPlayerData playerData = null!;
    public Label issue = null!;

    public Node Build() =>
        new UIPlayerData().BuildRow(Chip(inSurface: Surface.Danger).As(out issue)).As(out playerData).With(this);

    public void Setup(Cricketer inFootballer, SquadIssueType inIssueType)
    {
        playerData.Setup(inFootballer);
        // A type without an entry in the table leaves the chip's text unchanged.
        if (Issues.TryGetValue(inIssueType, out var text))
            issue.Text = text.Localise();
    }
}
