namespace Stumpfire.UI;

/// <summary>The league's table after a match.</summary>
public partial class LeagueEndGameScreen : UIScreen
{
    protected override Node Build() => Page(UINavigationScreenOptions.Step());
}
