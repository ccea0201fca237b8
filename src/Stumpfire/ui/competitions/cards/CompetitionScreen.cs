/*
 * Runs the competitions hub: it fills the cards, keeps the toggles in step with the card nearest
 * the middle of the view, and waits for league data. OnEnter calls Setup to show what is already
 * held, then Refresh, which puts up a loading dialog if the leagues need new data; OnUpdate polls
 * until they are ready and FinishRefresh sets the screen up again. Toggles and drags set a scroll
 * target, while the current page is read back from the cards' positions in OnUpdate.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>The hub of the player's competitions: a card for each, a page at a time.</summary>
public partial class CompetitionScreen : UIScreen
{
    private const float PageDrag = 30;
    /// <summary>
    /// How near the middle a card must be for OnEndDrag to put it in place at once instead of
    /// scrolling to it.
    /// </summary>
    private const float SnapDistance = 50;

    public UILeagueWidgetBase[] leagueWidgets = [];
    public Button[] pageToggles = [];
    public Node[] toggleSelected = [], togglePlayNow = [], toggleClaimNow = [];
    public ScrollToBehaviourHLW scrollBehaviour = null!;
    public ScrollRectHLW scrollRect = null!;

    private UICompetitionsData mLeague = null!;
    private UICareerLeagueWidget mLeagueForm = null!;
    /// <summary>
    /// The target is the page being scrolled to, the current one is the page nearest the middle.
    /// Starting at -1 makes the first OnUpdate see a change and light a toggle.
    /// </summary>
    private int mTargetPage = -1, mCurrentPage = -1;
    private float mDistance;
    /// <summary>
    /// Where the drag is measured from. It is taken at the start of a drag and again at each page
    /// change, so after a change only the movement since then counts.
    /// </summary>
    private Vector2 mContentPosition;
    /// <summary>
    /// True from the moment Refresh shows the loading dialog until FinishRefresh or OnExit hides
    /// it.
    /// </summary>
    private bool mTriggeredRefresh;

    public override void OnStart()
    {
        base.OnStart();
        foreach (var (page, toggle) in pageToggles.Index())
            toggle.Clicked += () => ChangePage(page);

        scrollRect.onStartDrag += OnStartDrag;
        scrollRect.onEndDrag += OnEndDrag;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        Setup();
        Refresh();
        UIManager.instance.AddHomeScreenToBackStack();
    }

    public override void OnExit()
    {
        // Left before its refresh came back, as when a trophy's celebration follows at once, the screen takes down the
        // loading dialog that it put up: nothing else would.
        if (mTriggeredRefresh)
        {
            mTriggeredRefresh = false;
            UILoadingDialogBox.HideDialog();
        }

        base.OnExit();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (mTriggeredRefresh && leagues.isReady)
            FinishRefresh();

        // The scroll moves before the nearest page is measured, so the page found matches this
        // frame's position.
        scrollBehaviour.OnUpdate();
        if (GetClosestTransformIndex(out mDistance) is var page && page != mCurrentPage)
        {
            mContentPosition = scrollRect.Offset;
            OnPageChanged(page);
        }
    }

    /// <summary>The view stays on the page that it was on.</summary>
    public void Setup()
    {
        mTargetPage = 0;
        mLeague.Setup(leagues.GetCurrentLeagueDatabaseEntry());
        mLeagueForm.Setup(club);
        mTrainingDueMarker.Active = MidandPostSeasonScreen.isTrainingDue;
        Array.ForEach(leagueWidgets, card => card.Setup());
        // Has to follow the cards' Setup, because the markers are read from the state that each
        // card settles on there.
        UpdateTogglesTopBar();
        scrollBehaviour.OnEnter();
    }

    public void Refresh()
    {
        // The flag keeps repeated calls, as from several cards' countdowns, from showing the
        // dialog again.
        if (leagues.RequiresRefresh() && !mTriggeredRefresh)
        {
            UILoadingDialogBox.ShowDialog();
            mTriggeredRefresh = true;
            // Cards whose competition is being refreshed turn to their loading panel here.
            Array.ForEach(leagueWidgets, card => card.Setup());
        }
    }

    public void UpdateTogglesTopBar()
    {
        foreach (var (page, card) in leagueWidgets.Index())
        {
            // A card keeps its last play status after it leaves the Fixture state, so the state is
            // checked as well.
            togglePlayNow[page].Active =
                card is { state: UILeagueWidgetBase.State.Fixture, playStatus: UILeagueWidgetBase.PlayStatus.Now };
            toggleClaimNow[page].Active = card.state == UILeagueWidgetBase.State.ClaimRewards;
            mResultMarkers[page].Active = card.state == UILeagueWidgetBase.State.ResultsAvailable;
        }
    }

    public void ChangePage(int inPage) => ScrollTo(leagueWidgets[mTargetPage = inPage]);

    public void OnPageChanged(int inPage) => SetActive(toggleSelected, true, mCurrentPage = inPage);

    public void ScrollToCompetition(Competition inCompetition) => Array.ForEach(CardsOf(inCompetition), card => ScrollTo(card));

    public void AutoEnterCompetition(Competition inCompetition)
    {
        ScrollToCompetition(inCompetition);
        Array.ForEach(CardsOf(inCompetition), card => card.AutoEnterCompetition());
    }

    /// <summary>
    /// Tuples compare by distance first and then by index: distances of 900, 40 and 1100 give page
    /// 1 and 40, and a tie goes to the lower page. With no cards the result is -1 and
    /// float.MaxValue.
    /// </summary>
    public int GetClosestTransformIndex(out float outDistance)
    {
        var view = scrollRect.Viewport;
        (outDistance, var page) = leagueWidgets
            .Select((card, index) => (Math.Abs(view.WorldToLocal(card.Node.Position).X - view.Rect.Center.X), index))
            .DefaultIfEmpty((float.MaxValue, -1))
            .Min();
        return page;
    }

    public void OnStartDrag() => mContentPosition = scrollRect.Offset;

    public void OnEndDrag()
    {
        // Stopped first, so that the offset read below is where the drag ended.
        scrollRect.StopMovement();
        var turned = Paging.PagesIn(scrollRect.Offset.X - mContentPosition.X, leagueWidgets[0].Node.Width, PageDrag);

        // A drag that has already brought the next card to the middle has turned its page.
        var hasArrived =
            Math.Sign(mCurrentPage * (UILeagueWidgetBase.CardWidth + CardGap) - scrollRect.Offset.X) == Math.Sign(turned);
        // Take turned as 1. At offset 400 with page 0 still current, 0 - 400 is negative, so the
        // card has not arrived and the target is page 1. At offset 700 with page 1 already
        // current, the page's position less 700 is positive like turned, so the target stays 1.
        // Clamping holds the first and last pages in place.
        mTargetPage = Math.Clamp(mCurrentPage + (hasArrived ? 0 : turned), 0, leagueWidgets.Length - 1);
        ScrollTo(leagueWidgets[mTargetPage], inAtOnce: mDistance < SnapDistance && mTargetPage == mCurrentPage);
    }

    private UILeagueWidgetBase[] CardsOf(Competition inCompetition) =>
        Array.FindAll(leagueWidgets, card => card.competition == inCompetition);

    private void ScrollTo(UILeagueWidgetBase inCard, bool inAtOnce = false) =>
        scrollBehaviour.SetScrollTarget(inCard.Node, ScrollToBehaviourHLW.Mode.Horizontal, inAtOnce);

    private void FinishRefresh()
    {
        mTriggeredRefresh = false;
        // The cards are filled before the dialog goes, and Competition.Count below stands for no
        // unseen result.
        Setup();
        UILoadingDialogBox.HideDialog();
        if (leagues.GetUnseenResultsCompetition() != Competition.Count)
            UIManager.Dialog<UIMissedResultsDialogBox>().Show(UIMissedResultsDialogBox.Mode.Competitions);
    }
}
