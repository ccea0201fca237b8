namespace Stumpfire.Career;

/// <summary>The super league cup that the player is in.</summary>
public partial class SuperLeagueCupData : MixedCompetitionDataBase;
