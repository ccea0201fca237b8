/*
 * Declares a component whose Setup takes a match player and a position.
 */
namespace Stumpfire.UI;

/// <summary>A cricketer's power trait.</summary>
public partial class UIPowerMatchUpEntry : Component
{
    public void Setup(SimPlayer inPlayer, Cricketer.Position inPosition) => throw new NotImplementedException();
}
