namespace Stumpfire.UI;

/// <summary>The end of a star-league season.</summary>
public partial class StarLeagueEndSeasonScreen : UIScreen;
