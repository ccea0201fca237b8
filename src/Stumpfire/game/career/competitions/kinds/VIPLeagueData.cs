namespace Stumpfire.Career;

/// <summary>The VIP league that the player is in.</summary>
public partial class VIPLeagueData : MixedOnlineCompetitionDataBase;
