namespace Stumpfire.UI;

/// <summary>A competition's card.</summary>
public partial class UILeagueWidgetBase
{
    public static string GetRoundText(int inRound, int inMaxRound) => throw new NotImplementedException();
}
