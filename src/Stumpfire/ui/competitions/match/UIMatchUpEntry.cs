/*
 * Declares a component whose Setup takes a match player and a position.
 */
namespace Stumpfire.UI;

/// <summary>A cricketer's bowling type.</summary>
public partial class UIMatchUpEntry : Component
{
    public void Setup(SimPlayer inPlayer, Cricketer.Position inPosition) => throw new NotImplementedException();
}
