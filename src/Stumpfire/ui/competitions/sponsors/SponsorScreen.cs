/*
 * Runs the sponsor screen: it shows two offers or the signed deal, and on a second tab the week's
 * objectives. RefreshScreen is the centre of the sponsor side; signing, claiming, finishing a deal
 * and fetching new offers all take it as their callback, so the view is redrawn from the manager's
 * state after each change. RefreshChallenges does the same for the objectives. OnUpdate drives
 * both countdowns from the two stored times, and either refresh resets mLastSecond so that the
 * texts are redrawn on the next frame.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>The shirt sponsor's offers or its running deal, and the week's objectives.</summary>
public partial class SponsorScreen : UIScreen
{
    public Node sponsorSelection = null!, sponsorActive = null!, sponsorComplete = null!, sponsorDealEndedContainer = null!;
    public UISponsorChooseWidget[] sponsorsOptions = [];
    public UISponsorActiveWidget sponsorProgress = null!, sponsorCompleteWidget = null!;
    public Button refreshButton = null!;
    public Label refreshTimerLabel = null!;
    public Toggle challengeToggle = null!;
    public Node[] emptyChallengeContainers = [], challengeContainers = [];
    public Label[] challengeRefreshTime = [];
    public GridList objectiveGrid = null!;

    private Node mChallengeAlert = null!;
    private DateTime mTimeRefreshAvailable;
    private DateTime challengeRefreshDateTime;
    /// <summary>
    /// The seconds part of the last wait drawn, from -59 to 59. Setting it to int.MinValue matches
    /// no real value and so forces a redraw.
    /// </summary>
    private int mLastSecond;

    private static SponsorManager sponsors => Game.instance.sponsorManager;

    private static WeeklyObjectiveManager weekly => Game.instance.weeklyObjectiveManager;

    /// <summary>
    /// The objectives are refreshed first and the screen changes in the callback, so OnEnter reads
    /// the refreshed data.
    /// </summary>
    public static void EnterScreen() => weekly.RefreshWeeklyObjective(() => UIManager.instance.ChangeScreen<SponsorScreen>());

    /// <summary>
    /// The best signing fee and the best bonus. An offer that has both is paired with the best fee among the rest.
    /// </summary>
    public static Sponsor[] ChooseOffers(IReadOnlyList<Sponsor> inOffers)
    {
        // Needs at least two offers, because MaxBy gives null once no other offer is left. With
        // fee and bonus pairs of 100/50, 80/20 and 60/40, the first has the best bonus, so the
        // result is the 80/20 offer followed by the 100/50 one.
        var bestBonus = inOffers.MaxBy(offer => offer.bonusMoney)!;
        return [inOffers.Where(offer => offer != bestBonus).MaxBy(offer => offer.upfrontMoney)!, bestBonus];
    }

    public override void OnStart()
    {
        base.OnStart();
        refreshButton.Clicked += WatchAd;
        challengeToggle.ValueChanged += OnChallengeToggle;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshScreen();
        RefreshChallenges();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        var now = TimeManager.UTCNow();
        var wait = mTimeRefreshAvailable - now;
        refreshButton.Interactable = wait <= TimeSpan.Zero;
        refreshTimerLabel.Node.Active = wait > TimeSpan.Zero && refreshButton.Node.Active;
        // The texts are rebuilt only when the seconds part changes, not on every frame. The
        // objectives' countdown has no check of its own and follows this one.
        if (wait.Seconds != mLastSecond)
        {
            mLastSecond = wait.Seconds;
            refreshTimerLabel.Text = GetSimpleTimeSpanString(wait);
            SetTextOptional(challengeRefreshTime, Amounts.TimeLeft(challengeRefreshDateTime - now));
        }
    }

    public void RefreshScreen()
    {
        refreshButton.Node.Active = !sponsors.inFTUE;
        sponsorSelection.Active = sponsors.currentSponsor is null;
        if (sponsors.currentSponsor is { } sponsor)
        {
            ShowDeal(sponsor);
        }
        else
        {
            SetActive([sponsorActive, sponsorComplete, sponsorDealEndedContainer], false);
            ShowOffers();
        }

        // Clearing comes before the notifications are refreshed, so that they are worked out from
        // the cleared state.
        sponsors.ClearNewObjectives();
        Game.instance.notificationsManager.RefreshNotifications();
        mLastSecond = int.MinValue;
    }

    public void WatchAd()
    {
        // A missing advert manager fails this pattern just as an unready one does, and the offers
        // are then refreshed without a video.
        if (App.instance.advertisementManager is { isReady: true } adverts)
            adverts.RequestAdvert(
                AdvertisementManager.AdPlacementType.DailyVideoRewards, OnVideoComplete, AdvertisementManager.NoTier);
        else
            RefreshSponsorOptions();
    }

    public void OnVideoComplete() => RefreshSponsorOptions();

    public void RefreshSponsorOptions() => sponsors.RefreshSponsorOptions(RefreshScreen);

    public void OnChallengeToggle(bool inOn)
    {
        if (inOn)
            weekly.RefreshWeeklyObjective(RefreshChallenges);
    }

    private void ShowDeal(Sponsor inSponsor)
    {
        // A deal that has run out stays open while a reward waits. With 0 matches left and
        // something to collect, the objectives and the ended notice show together; with nothing to
        // collect, the deal is finished below, and RefreshScreen then runs again as the callback.
        var isOver = inSponsor.GetRemainingLength() <= 0;
        var isComplete = sponsors.isAllTargetsComplete;
        var canClose = isOver && !sponsors.collectionAvailable;
        sponsorComplete.Active = isComplete;
        sponsorActive.Active = !isComplete && !canClose;
        sponsorDealEndedContainer.Active = !isComplete && isOver;
        if (isComplete || !canClose)
            (isComplete ? sponsorCompleteWidget : sponsorProgress).Setup(inSponsor, RefreshScreen);

        if (canClose)
            sponsors.FinishSponsor(inSponsor, false, RefreshScreen);
    }

    private void ShowOffers()
    {
        // The slot is the index in both arrays: the fee offer goes to the first widget and the
        // bonus offer to the second.
        foreach (var (slot, offer) in ChooseOffers(sponsors.sponsorsOptions).Index())
            sponsorsOptions[slot].Setup(slot, offer, RefreshScreen);

        // Zero ticks leave the stored time as it was. At its default, the earliest date, the wait
        // is negative and the button can be pressed at once.
        if (sponsors.sponsorUserData.optionsRefreshAvailable is not 0 and var ticks)
            mTimeRefreshAvailable = TimeManager.ServerTimeToLocalUTC(new DateTime(ticks, DateTimeKind.Utc));
    }

    private void RefreshChallenges()
    {
        var records = weekly.freeRewardUserData.weeklyObjectiveData ?? [];
        // Only steps that have a record are kept, which is why the First call below finds a match
        // for each of them. A missing objective or missing records give an empty list and the
        // empty state.
        var steps =
            weekly.GetCurrentObjective()?.criterias.FindAll(step => records.Exists(record => record.id == step.key)) ?? [];
        objectiveGrid.Fill<UIWeeklyObjectiveScreenWidget, WeeklyObjectiveCriteriaData>(
            steps, (widget, step) => widget.Setup(step, records.First(record => record.id == step.key)));
        SetActive(challengeContainers, steps.Count > 0);
        SetActive(emptyChallengeContainers, steps.Count == 0);
        mChallengeAlert.Active = weekly.GetUnclaimedRewards().Count > 0;
        challengeRefreshDateTime = new DateTime(weekly.globalData?.nextObjectiveStartUTC ?? 0, DateTimeKind.Utc);
        mLastSecond = int.MinValue;
    }
}
