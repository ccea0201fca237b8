/*
 * Builds a bare picture node bound to this component, and declares a Setup that takes a kit entry.
 */
namespace Stumpfire.UI;

/// <summary>The picture of a kit.</summary>
public partial class UIKitMakerWidget : Component
{
    public Node Build() => Picture().With(this);

    public void Setup(TeamKitDatabase.TeamKitDatabaseEntry inEntry, bool inSetupBadge) => throw new NotImplementedException();
}
