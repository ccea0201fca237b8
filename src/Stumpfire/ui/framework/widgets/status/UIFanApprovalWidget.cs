/*
 * Shows the fans' approval as a coloured word and their expected league place as a sentence. Build
 * makes the labels and Setup fills them, also when there is no user data: approval then counts as
 * Good and the line about the league is hidden.
 */
namespace Stumpfire.UI;

/// <summary>What the fans think of the manager, and where they expect the club to finish.</summary>
public class UIFanApprovalWidget : Component
{
    /// <summary>
    /// Indexed by the place counted from 0.
    /// </summary>
    private static readonly TextId[] Suffixes = [Texts.FanTargetFirst, Texts.FanTargetSecond, Texts.FanTargetThird];

    public Label? approvalRatingLabel, leagueTargetPositionLabel;

    private PlayerUserData.FanApproval mApprovalRating = PlayerUserData.FanApproval.Count;

    public Node Build() =>
        Row(
            Icon("users-three", 64, Palette.Fans),
            Column(Strong(Texts.FanApprovalCaption), Caption().Wrapped().As(out leagueTargetPositionLabel)).Gap(4).Flex(),
            Heading().FontSize(38).As(out approvalRatingLabel))
        .Gap(Space.Medium).With(this);

    public void Setup(PlayerUserData? inPlayerUserData)
    {
        mApprovalRating = inPlayerUserData?.GetFanApproval() ?? PlayerUserData.FanApproval.Good;
        // The enum's value is the index into the colours, so the two must keep the same order.
        approvalRatingLabel?.Color = UIColors.instance.fanApprovalColours[(int)mApprovalRating];
        InterfaceUtility.SetTextOptional(approvalRatingLabel, mApprovalRating);

        InterfaceUtility.SetActive(leagueTargetPositionLabel, inPlayerUserData is not null);
        var place = inPlayerUserData?.leagueTargetPosition ?? 0;
        // Places count from 0: place 0 gives 1 with the first suffix, place 2 gives 3 with the
        // third, and place 3 gives 4 with FanTargetOther.
        var suffix = place >= 0 && place < Suffixes.Length ? Suffixes[place] : Texts.FanTargetOther;
        StringVariableParser.stringValue1 = $"{place + 1}{suffix.Localise()}";
        StringVariableParser.stringValue2 = Game.instance.leagueManager.GetCurrentLeagueDatabaseEntry().GetName();
        InterfaceUtility.SetTextOptional(leagueTargetPositionLabel, Texts.FanTarget);
    }
}
