/*
 * Gives the pack widgets a screen to switch to, handing over a pack's ID with the result of
 * opening it.
 */
namespace Stumpfire.UI;

/// <summary>Opens a pack.</summary>
public partial class PackRevealScreen : UIScreen
{
    public void AddPackReveal(string inPackID, OpenPackResult inResult) => throw new NotImplementedException();

    public void AddMatchRewardPackReveal(string inPackID, OpenPackResult inResult, int inXPGained) => throw new NotImplementedException();
}
