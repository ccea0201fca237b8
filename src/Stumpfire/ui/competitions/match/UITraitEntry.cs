/*
 * Declares a component whose Setup takes a trait and a player.
 */
namespace Stumpfire.UI;

/// <summary>A cricketer's trait.</summary>
public partial class UITraitEntry : Component
{
    public void Setup(TraitData inTrait, SimPlayer inPlayer) => throw new NotImplementedException();
}
