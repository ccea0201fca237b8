/*
 * Lets the player pick another emblem and edit the club's details, sending nothing until they
 * confirm. OnEnter copies the club's current emblem into both ID fields before it fills the grid;
 * a tile press changes only mSelectedEmblemID. Confirming hands that ID to SendDetails with
 * GoBack, while cancelling goes straight back, so the pick is dropped.
 */
namespace Stumpfire.UI;

/// <summary>The club's name, country and emblem in one form.</summary>
public partial class EditClubScreen : ClubFormScreen
{
    public GridList emblemGrid = null!;
    public Button cancelButton = null!, confirmButton = null!;

    private int mOriginalEmblemID, mSelectedEmblemID;

    public override Button ownBackButton => cancelButton;

    protected override Button nameGuardedButton => confirmButton;

    public override void OnStart()
    {
        base.OnStart();
        cancelButton.Clicked += OnCancelButton;
        confirmButton.Clicked += OnConfirmButton;
        teamName.TextChanged += _ => CheckName();
        emblemGrid.HideAllEntries();
    }

    public override void OnEnter()
    {
        base.OnEnter();
        ShowName(club.name);
        mSelectedEmblemID = mOriginalEmblemID = club.teamCustomisationUserData.selectedEmblemID;
        SetupEmblems();
        UpdateFlag();
    }

    /// <summary>
    /// Each tile is compared with mOriginalEmblemID, so OnEnter must set that field first. Only the
    /// emblems in unlockedEmblemIDs are offered.
    /// </summary>
    public void SetupEmblems() =>
        emblemGrid.Fill<UIEmblemSelectionEntry, TeamEmblemDatabase.TeamEmblemDatabaseEntry>(
            Databases.current.teamEmblemDatabase.GetEntries(club.teamCustomisationUserData.unlockedEmblemIDs),
            (tile, emblem) => tile.Setup(emblem, emblem.ID == mOriginalEmblemID, true, SelectEmblem, null, null, -1));

    public void SelectEmblem(int inID) => mSelectedEmblemID = inID;

    public void OnConfirmButton() => SendDetails(mSelectedEmblemID, inIsTutorial: false, GoBack);

    public void OnCancelButton() => GoBack();

    private static void GoBack() => UIManager.instance.OnBackButton();
}
