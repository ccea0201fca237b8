/*
 * Gives the component a Setup that takes a club's customisation record and an optional kit
 * override.
 */
namespace Stumpfire.UI;

/// <summary>Shows a club's emblem.</summary>
public partial class UITeamEmblemWidget : Component
{
    public void Setup(
        TeamCustomisationUserData inUserData, bool isVip, bool isHome, int competitionsWon,
        TeamKitDatabase.TeamKitDatabaseEntry? inKitOverride) => throw new NotImplementedException();
}
