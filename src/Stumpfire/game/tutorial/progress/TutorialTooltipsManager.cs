/*
 * Holds the seen ids in memory and writes the whole list to the preferences on each change. Start
 * reads it back; when nothing readable is stored, the list in memory stays as it is.
 */
namespace Stumpfire.Career;

/// <summary>Remembers which numbered tooltips the player has seen.</summary>
public class TutorialTooltipsManager
{
    public const string tooltips_key = "tooltips_seen";

    private List<int> mTooltipsSeen = [];

    public void Start() => TyLoadData();

    public void TyLoadData() => mTooltipsSeen = TutorialPreferences.Read<List<int>>(tooltips_key) ?? mTooltipsSeen;

    public void OnTooltipSeen(int inID)
    {
        // An id may be added twice, which doesn't change what HasSeenToolTip answers.
        mTooltipsSeen.Add(inID);
        TrySaveData();
    }

    /// <summary>
    /// An empty list is passed as null, so a reset removes the key.
    /// </summary>
    public void TrySaveData() => TutorialPreferences.Write(tooltips_key, mTooltipsSeen.Count > 0 ? mTooltipsSeen : null);

    public bool HasSeenToolTip(int inID) => mTooltipsSeen.Contains(inID);

    public void ResetSeenTooltips()
    {
        mTooltipsSeen = [];
        TrySaveData();
    }

    public void LoadCachedTooltips() { }
}
