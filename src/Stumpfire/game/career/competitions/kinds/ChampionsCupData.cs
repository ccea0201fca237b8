namespace Stumpfire.Career;

/// <summary>The champions cup that the player is in.</summary>
public partial class ChampionsCupData : MixedOnlineCompetitionDataBase;
