/*
 * Evaluates a condition as an NCalc expression over the account's records. Hold asks the
 * expression which names it uses, fills in each through ValueOf, and then evaluates it. An empty
 * condition holds without any lookup, and a name that ValueOf does not know throws.
 */
using NCalc;

namespace Stumpfire.Backend;

/// <summary>Judges the conditions of store items and weekly objectives by the account's own records.</summary>
internal static class Conditions
{
    public static bool Hold(Account account, string condition, string? storeItemId = null, int? storeIndex = null)
    {
        if (condition == "")
            return true;

        var expression = new Expression(condition);
        foreach (var path in expression.GetParameterNames())
            expression.Parameters[path] = ValueOf(account, path, storeItemId, storeIndex);

        // A result that is not a boolean, such as the number 1, counts as not holding.
        return expression.Evaluate() is true;
    }

    private static object ValueOf(Account account, string path, string? storeItemId, int? storeIndex)
    {
        var week = account.Player.weeklyObjectiveStats;
        // The win rate is cast to double to avoid whole-number division: 3 wins, 1 draw and 2
        // losses give 0.5. The floor of 1 makes it 0 before the week's first match.
        return path switch
        {
            "StoreIndex" => storeIndex ?? Rotations.StoreIndex(account.World),
            "IsPermanentBundle" => storeItemId is not null && StoreItems.IsShownInSlot(account, storeItemId),
            "CareerRoad_Level" => account.Experience.level,
            "League_ID" => account.League.careerLeagueData?.leagueID ?? 0,
            "League_PreviousSeasonPromoted" => account.League.HasPromoted(account.Id),
            "League_PreviousSeasonRelegated" => account.League.HasRelegated(),
            "PlayerStats_Weekly_Played" => week.gamesPlayed,
            "PlayerStats_Weekly_Win" => week.wins,
            "PlayerStats_Weekly_WinStreak" => week.winningStreak,
            "PlayerStats_Weekly_WinRate" => (double)week.wins / Math.Max(1, week.wins + week.draws + week.losses),
            "PlayerStats_Weekly_SCSpent" => week.scSpent,
            "PlayerStats_Weekly_HCSpent" => week.hcSpent,
            _ => throw new InvalidDataException($"The backend cannot judge a condition on {path}."),
        };
    }
}
