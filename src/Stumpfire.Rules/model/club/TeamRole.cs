namespace Stumpfire.Rules.Model;

/// <summary>The role slots of a club.</summary>
public enum TeamRole { Captain, Penalty, DirectFreeKick, IndirectFreeKick, CornerR, CornerL, Count }

/// <summary>The display names of the role slots.</summary>
public static class TeamRoleExtension
{
    public static string ToString(TeamRole inRole) => inRole switch
    {
        TeamRole.DirectFreeKick => "Direct Free Kick",
        TeamRole.IndirectFreeKick => "Indirect Free Kick",
        TeamRole.CornerR => "Corner R",
        TeamRole.CornerL => "Corner L",
        _ => inRole.ToString(),
    };
}
