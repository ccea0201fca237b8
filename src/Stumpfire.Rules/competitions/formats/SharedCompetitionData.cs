namespace Stumpfire.Rules.Career;

/// <summary>The base of data that the members of a competition share.</summary>
public class CompetitionSharedDataBase : PlayfabData;

/// <summary>The fixtures of a super cup, kept in its shared group under the name of this class.</summary>
public class SuperCupSharedData : MixedCompetitionData;

/// <summary>The fixtures of a champions cup, kept in its shared group under the name of this class.</summary>
public class ChampionsCupSharedData : MixedCompetitionData;

/// <summary>The fixtures of an elite league, kept in its shared group under the name of this class.</summary>
public class EliteLeagueSharedData : MixedCompetitionData;

/// <summary>The fixtures of a VIP league, kept in its shared group under the name of this class.</summary>
public class VIPLeagueSharedData : MixedCompetitionData;
