/*
 * Attaches as a component, but calling Setup throws NotImplementedException.
 */
namespace Stumpfire.UI;

/// <summary>UIVideoRewardEntry.</summary>
public partial class UIVideoRewardEntry : Component
{
    public void Setup(bool getMaxTier) => throw new NotImplementedException();
}
