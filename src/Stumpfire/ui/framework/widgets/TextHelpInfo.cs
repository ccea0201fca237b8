/*
 * Supplies one public method, OnEnter, to a partial interface component.
 */
namespace Stumpfire.UI;

/// <summary>A help pop-out.</summary>
public partial class TextHelpInfo : Component
{
    public void OnEnter() => throw new NotImplementedException();
}
