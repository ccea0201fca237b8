/*
 * Names the kinds of target a sponsor can set and the grades of difficulty. Each kind has its
 * entry in TargetTexts, and a new one is described by an empty string until it gets one there.
 */
namespace Stumpfire.Rules.Career;

public partial class Sponsor
{
    public enum SponsorBonusType
    {
        EarnPoints,
        Wins,
        Goals,
        MaxLosses,
        CleanSheets,
        ConsecutiveWins,
        Unbeaten,
        Score2OrMore,
        Concede1Max,
        GoalDiff,
        ConcedeLessThan,
        ScoreEveryGame,
        FTUE_TeamTalks,
        FTUE_PlayGames,
        FTUE_ChangeFormation,
        FTUE_Stadium_Upgrade_Level1,
        FTUE_Stadium_ChangePitch,
        FTUE_Stadium_ChangeBiome,
        FTUE_UseBooats,
        FTUE_OpenPack_Basic,
        FTUE_ChangePlaystyle,
    }

    public enum SponsorDifficulty
    {
        Easy,
        Medium,
        Hard,
        Count,
    }
}
