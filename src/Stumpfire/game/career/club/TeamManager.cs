/*
 * Loads the player's own club at start, then sends squad, role and club changes to the backend and
 * parses the answers into team. OnStart repairs the stored club and, when no squad is stored,
 * fetches a first one. Both paths meet in OnFinishSetupSquad, which resets a lapsed league session
 * if there is one and then recovers the squad timers before isReady turns true. SetTeamRole and
 * UpdateTeamRole share mHasTeamRoleChanges: the first raises it, and the second's answer lowers
 * it.
 */
namespace Stumpfire.Career;

/// <summary>The player's own club: its first squad, its team roles, and its name, nationality and emblem.</summary>
public class TeamManager : BaseGameManager
{
    /// <summary>
    /// Stays raised once set: moving a role from A to B and back to A leaves it true until
    /// UpdateTeamRole's answer arrives.
    /// </summary>
    private bool mHasTeamRoleChanges;

    public override void OnStart()
    {
        base.OnStart();
        RepairClub();
        if (team.data.squadUserData != null)
            OnFinishSetupSquad();
        else
            SetInitialSquad();
    }

    public void SetInitialSquad() =>
        AzureFunction.GetInitialSquad.Call<GetInitialSquadResult>(new RequestGetInitialSquad(), result =>
        {
            team.ParseResult(result.teamUserData, result.squadUserData);
            // When OnStart leads here, its own repair ran without a squad, so the club is
            // validated again with the squad just parsed.
            RepairClub();
            OnFinishSetupSquad();
        });

    /// <summary>True while a role has a new holder whom the backend has not confirmed.</summary>
    public bool ValidateTeamRoles() => mHasTeamRoleChanges;

    public void SetTeamRole(TeamRole inRole, Cricketer? inFootballer)
    {
        if (inFootballer == null)
            throw new InvalidOperationException($"Error: Tried setting role {inRole} to a null footballer");

        // Compared before the write below, as the two ids would always match after it. The |=
        // keeps an earlier change when this role stays the same.
        mHasTeamRoleChanges |= team.GetIdFromTeamRole(inRole) != inFootballer.databaseId;
        team.teamUserData.teamRoles[(int)inRole] = inFootballer.databaseId;
    }

    /// <summary>The callback runs only when a role had changed.</summary>
    public void UpdateTeamRole(Action? inCallback)
    {
        var request = new RequestSetTeamRoles { roles = team.teamUserData.teamRoles };
        AzureFunction.RequestSetTeamRoles.Call<TeamUserData>(request, club =>
        {
            if (!mHasTeamRoleChanges)
                return;

            mHasTeamRoleChanges = false;
            team.ParseResult(club, null);
            inCallback?.Invoke();
        });
    }

    public void SetTutorialSquad(Action? inCallback) =>
        AzureFunction.RequestSetTutorialSquad.CallBehindLoading<SetTutorialSquadResult>(new RequestSetTutorialSquad(), result =>
        {
            team.ParseResult(null, result.squadUserData);
            inCallback?.Invoke();
        });

    public void UpdateClubDetails(
        string inName, Nationality.Country inNationality, int inEmblemID, bool inIsTutoiral, Action? inCallback)
    {
        PlayfabUtilities.UpdateDisplayName(inName);
        var request = new RequestUpdateClubDetails
        {
            name = inName,
            nationality = inNationality,
            emblemID = inEmblemID,
            isTutorial = inIsTutoiral,
        };
        AzureFunction.RequestUpdateClubDetails.CallBehindLoading<UpdateClubDetailsResult>(request, result =>
        {
            team.ParseResult(result.teamUserData, null);
            Game.instance.teamCustomisationManager.ParseResult(result.teamCustomisationUserData);
            Game.instance.leaderboardManager.GetLeaderboardsAsync(null);
            inCallback?.Invoke();
        });
    }

    /// <summary>
    /// Passed by ref, so Validate can replace the stored teamUserData itself and not only its
    /// contents.
    /// </summary>
    private void RepairClub() =>
        TeamUserData.Validate(ref team.data.teamUserData, team.data.squadUserData, Databases.current);

    private void OnFinishSetupSquad()
    {
        if (!Game.isActive)
            return;

        if (HasLeagueSessionLapsed())
            Game.instance.freeRewardManager.RequestResetLeagueMatchTimer(false, RecoverSquadTimers);
        else
            RecoverSquadTimers();
    }

    private bool HasLeagueSessionLapsed()
    {
        var cooldown = TimeSpan.FromSeconds(FreeRewardDesignData.instance.leagueMatchRewardCooldownSeconds);
        // A missing record, a zero start or a tier below 1 never counts as lapsed. The start is in
        // ticks. With a cooldown of 3600 seconds, a session begun at 10:00:00 has not lapsed at
        // 11:00:00, but has just after.
        return team.data.freeRewardUserData is { leagueSessionStartTimeUTC: not 0 and var started, currentLeagueRewardTier: >= 1 }
            && TimeManager.UTCNow() - new DateTime(started) > cooldown;
    }

    private void RecoverSquadTimers()
    {
        if (team.squadManager.ShouldRecoverTimers())
            team.squadManager.UpdateSquadTimers(false, () => isReady = true);
        else
            isReady = true;
    }
}
