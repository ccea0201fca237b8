/*
 * Declares a partial component whose Setup throws instead of returning.
 */
namespace Stumpfire.UI;

/// <summary>UIProblemsPanelWidget.</summary>
public partial class UIProblemsPanelWidget : Component
{
    public void Setup() => throw new NotImplementedException();
}
