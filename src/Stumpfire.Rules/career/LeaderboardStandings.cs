namespace Stumpfire.Rules.Career;

/// <summary>Where a club stands on a board, as the game shows it and the backend pays it.</summary>
public static class LeaderboardStandings
{
    /// <summary>The id that asks a board around no player, for the count of its players.</summary>
    public const string COUNT_ID = "FFFFFFFFFFFFFFFF";

    public const int LastPercent = 100;

    /// <summary>A position, counted from 0, as a standing from 1 (the top) to 100.</summary>
    public static int GetPercentage(int inPosition, int inPlayerCount)
    {
        if (inPlayerCount <= 0)
            return 1;

        int rank = inPlayerCount >= LastPercent ? inPosition + 1 : inPosition;
        return Math.Clamp((int)MathF.Floor((float)rank / inPlayerCount * LastPercent), 1, LastPercent);
    }
}
