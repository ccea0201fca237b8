namespace Stumpfire.UI;

/// <summary>The play-offs.</summary>
public partial class PlayoffsScreen : UIScreen;
