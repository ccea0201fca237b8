/*
 * Shows an emblem as a single image, found by its id in the emblem database or taken from the
 * unknown badge. The Setup overloads reduce their input to an id for UpdateWidgetShape, and both
 * it and SetUnknown end in Show.
 */
using static Stumpfire.Rules.Core.TeamEmblemDatabase;

namespace Stumpfire.UI;

/// <summary>A club's emblem.</summary>
public class UITeamEmblemWidget : Component
{
    public Image singleImageEmblem = null!;
    public bool useOriginalScale = true;

    private TeamEmblemDatabaseEntry? mEmblemEntry;

    public Node Build() => Picture().Named("Emblem").With(this).Set<Image>(image => singleImageEmblem = image);

    /// <summary>Only the chosen emblem decides the picture.</summary>
    public void Setup(
        TeamCustomisationUserData inUserData,
        bool isVip = false,
        bool isHome = true,
        int competitionsWon = 0,
        TeamKitDatabase.TeamKitDatabaseEntry? inOverrideKitEntry = null) => UpdateWidgetShape(inUserData.selectedEmblemID);

    public void Setup(TeamEmblemDatabaseEntry inEntry) => UpdateWidgetShape(inEntry.ID);

    public void UpdateWidgetShape(int inEmblemID)
    {
        // An id without an entry leaves the last picture standing, although mEmblemEntry becomes
        // null.
        mEmblemEntry = Databases.current.teamEmblemDatabase.GetEntry(inEmblemID);
        if (mEmblemEntry is not null)
            Show(mEmblemEntry.data.GetSprite(useOriginalScale));
    }

    public void SetUnknown() => Show(UIColors.instance.unknowBadgeSprite);

    /// <summary>
    /// Resets the tint and activates the node too, so a hidden or coloured image shows the new
    /// sprite plainly.
    /// </summary>
    private void Show(Sprite inSprite) =>
        (singleImageEmblem.Sprite, singleImageEmblem.Color, singleImageEmblem.Node.Active) = (inSprite, Color.White, true);
}
