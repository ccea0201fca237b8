/*
 * Puts a sponsor's targets into words. GetDescription picks the target's kind and threshold from
 * the sponsor's data, sets the numbers in StringVariableParser's static fields, and only then
 * localises the text that TargetTexts holds for the kind. Those fields are shared, so the next
 * text to set them overwrites the values.
 */
namespace Stumpfire.Rules.Career;

public partial class Sponsor
{
    /// <summary>
    /// The text decides what the player reads, not the kind's name: Goals speaks of runs,
    /// CleanSheets of wickets and Score2OrMore of hundreds.
    /// </summary>
    private static readonly Dictionary<SponsorBonusType, TextId> TargetTexts = new()
    {
        [SponsorBonusType.EarnPoints] = Texts.SponsorTargetPoints,
        [SponsorBonusType.Wins] = Texts.SponsorTargetWins,
        [SponsorBonusType.Goals] = Texts.SponsorTargetRuns,
        [SponsorBonusType.MaxLosses] = Texts.SponsorTargetLosses,
        [SponsorBonusType.CleanSheets] = Texts.SponsorTargetWickets,
        [SponsorBonusType.ConsecutiveWins] = Texts.SponsorTargetWinStreak,
        [SponsorBonusType.Unbeaten] = Texts.SponsorTargetUnbeaten,
        [SponsorBonusType.Score2OrMore] = Texts.SponsorTargetHundreds,
        [SponsorBonusType.Concede1Max] = Texts.SponsorTargetTightBowling,
        [SponsorBonusType.GoalDiff] = Texts.SponsorTargetRunMargin,
        [SponsorBonusType.ConcedeLessThan] = Texts.SponsorTargetRunsConceded,
        [SponsorBonusType.ScoreEveryGame] = Texts.SponsorTargetSteadyScoring,
        [SponsorBonusType.FTUE_TeamTalks] = Texts.SponsorTargetTeamTalks,
        [SponsorBonusType.FTUE_PlayGames] = Texts.SponsorTargetMatches,
        [SponsorBonusType.FTUE_ChangeFormation] = Texts.SponsorTargetFormation,
        [SponsorBonusType.FTUE_Stadium_Upgrade_Level1] = Texts.SponsorTargetGroundUpgrade,
        [SponsorBonusType.FTUE_Stadium_ChangePitch] = Texts.SponsorTargetPitch,
        [SponsorBonusType.FTUE_Stadium_ChangeBiome] = Texts.SponsorTargetSetting,
        [SponsorBonusType.FTUE_UseBooats] = Texts.SponsorTargetBoost,
        [SponsorBonusType.FTUE_OpenPack_Basic] = Texts.SponsorTargetPack,
        [SponsorBonusType.FTUE_ChangePlaystyle] = Texts.SponsorTargetStance,
    };

    /// <summary>What one of the deal's targets asks for; empty for a kind without a text.</summary>
    public string GetDescription(int inTarget)
    {
        // Secondary targets count from 1 while their lists count from 0, so target 2 reads element
        // 1 of both lists; a number beyond the lists throws.
        var kind = inTarget == (int)SponsorTarget.Principal ? mData.bonusType : mData.bonusSecondaryTypes[inTarget - 1];
        var threshold = inTarget == (int)SponsorTarget.Principal ? mData.bonusTarget : mData.bonusSecondaryTargets[inTarget - 1];

        StringVariableParser.intValue1 = threshold;
        // These two kinds also set the deal's length; for the others intValue2 keeps whatever it
        // held before.
        if (kind is SponsorBonusType.GoalDiff or SponsorBonusType.ConcedeLessThan)
            StringVariableParser.intValue2 = length;

        // A limit of one loss has a wording of its own; a limit of 2 takes the general text from
        // the table.
        if (kind == SponsorBonusType.MaxLosses && threshold == 1)
            return Texts.SponsorTargetOneLoss.Localise();
        return TargetTexts.TryGetValue(kind, out var text) ? text.Localise() : "";
    }
}
