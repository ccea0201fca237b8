namespace Stumpfire.Career;

/// <summary>The super cup that the player is in.</summary>
public partial class SuperCupData : MixedOnlineCompetitionDataBase;
