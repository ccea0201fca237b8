namespace Stumpfire.Rules.Shell;

/// <summary>The clubs that the tutorial's league is played against.</summary>
public static class TutorialClubs
{
    /// <summary>The away side of the tutorial's league match.</summary>
    public const string awayTeamID = "B07000000000A001";
}
