namespace Stumpfire.Career;

/// <summary>The elite league that the player is in.</summary>
public partial class EliteLeagueData : MixedOnlineCompetitionDataBase;
