using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>The season's two reviews: a training pick half-way through it, and a free signing after it.</summary>
public partial class MidandPostSeasonScreen : UIScreen
{
    public UIMidAndPostSeasonDialog midSeasonDialog = null!, endSeasonDialog = null!;
    public UIMidAndPostTrainingDialog trainingDialog = null!;
    public UIMidAndPostTransferDialog transferDialog = null!;
    public UICompetitionsData? competitionsData;
    public Node packTierUnlockContainer = null!, stageIntroContainer = null!;
    public Label? packTierLabel;
    public Image? basicPackImage, premiumPackImage;
    public bool isTransferPick = true;

    private InternalState mState = InternalState.Count;

    public enum InternalState
    {
        Enter,
        TransferOrTraining,
        Exit,
        Count,
    }

    /// <summary>Half the season's matches have been played, and its training pick has not been made.</summary>
    public static bool isTrainingDue =>
        leagues.leagueUserData is { isMidSeasonReviewDone: false, isSeasonEndReviewPending: false }
        && leagues.GetCurrentLeagueProgress01() >= 0.5f;

    public static bool ShouldShowPackTierUnlock()
    {
        var record = leagues.leagueUserData;
        return record.HasPromoted() && !record.HasRelegated() && season.leagueID >= record.highestLeagueReached
            && record.previousLeagueID != season.leagueID && !leagues.isInSuperStarLeague;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        stageIntroContainer.Active = true;
        Array.ForEach([midSeasonDialog, endSeasonDialog, trainingDialog, transferDialog], dialog => dialog.Hide());
        isTransferPick = leagues.leagueUserData.isSeasonEndReviewPending;
        club.squadManager.SetupMidSeasonFootballers(isTransferPick, OnPlayersSelected);
        packTierUnlockContainer.Active = ShouldShowPackTierUnlock();
        competitionsData?.Setup(leagues.GetCurrentLeagueDatabaseEntry());
    }

    public void OnPlayersSelected(SetupMidSeasonFootballersResult inResult)
    {
        midSeasonDialog.Setup();
        endSeasonDialog.Setup();
        if (inResult.isTransferPick)
        {
            transferDialog.SetFootballerIDs(inResult.transferFootballerIDs ?? []);
            transferDialog.Setup();
        }
        else
        {
            trainingDialog.SetFootballerIDs(inResult.trainingFootballerIDs ?? []);
            trainingDialog.Setup();
        }

        SetState(InternalState.Enter);
    }

    public void SetNextState() => SetState(mState + 1);

    public void SetState(InternalState inState)
    {
        mState = inState;
        switch (inState)
        {
            case InternalState.Enter:
                (isTransferPick ? endSeasonDialog : midSeasonDialog).Show();
                break;
            case InternalState.TransferOrTraining:
                (isTransferPick ? transferDialog : (UIMidAndPostSeasonDialog)trainingDialog).Show();
                break;
            case InternalState.Exit:
                UIManager.instance.ChangeScreen<HomeScreen>();
                break;
        }
    }
}
