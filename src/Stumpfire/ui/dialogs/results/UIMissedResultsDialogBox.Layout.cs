/*
 * Builds the dialog for missed results and the part that each cup has in it. Build makes one
 * Report per entry of Cups, and all of them stay in the tree, hidden or shown as results come and
 * go. A report is filled in two steps: Show lists the fixtures and the status at once, and
 * ShowUnclaimed adds fans, experience and prize when the backend has answered.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.UI;

public partial class UIMissedResultsDialogBox
{
    private const float MostListHeight = 1150;

    /// <summary>
    /// Sets the order of the reports from top to bottom. The dialog walks them in reverse, so when
    /// several trophies are due, the lowest cup in this list is the one celebrated.
    /// </summary>
    private static readonly Competition[] Cups =
    [
        Competition.Cup, Competition.SuperCup, Competition.ChampionsCup, Competition.EliteLeague, Competition.SuperLeagueCup,
        Competition.VIPLeague,
    ];

    private ScrollView mList = null!;

    /// <summary>What the cash cap will keep of the money among the prizes listed.</summary>
    private Label mKeptBack = null!;

    // The card is as tall as its results, until they need to scroll.
    protected override void OnFrame() => mList.Node.Height(Math.Min(mList.Content.Height, MostListHeight));

    protected override Node Build()
    {
        // The reports must exist before the frame is put together, because the scroll list below
        // builds its content from them.
        mReports = Array.ConvertAll(Cups, cup => new Report(cup));
        // The marks stand in the order of the Mode enum, league, competitions, friends, because
        // Show lights one by the mode's number.
        return Frame(
            Row(Layers(ModeMark("ranking"), ModeMark("trophy"), ModeMark("users-three")), Heading().Flex().As(out header)),
            Scroll([.. mReports.Select(report => report.Build())]).Flex(0).As(out mList),
            CashCap.Row(out mKeptBack),
            ClaimButton(Texts.MissedClaim).OnTap(OnClaimRewardsButton).As(out claimRewardsButton));
    }

    private Node ModeMark(string inIcon) => Icon(inIcon, 48, Palette.Money).Into(ref competitionHeaders);

    /// <summary>One competition's part of the dialog: its banner, its fixtures and where they leave the club.</summary>
    private sealed class Report(Competition inCompetition)
    {
        private Node mRoot = null!;
        private UICompetitionsData mBanner = null!;
        private GridList mFixtures = null!;
        private Label mStatus = null!;
        private GridList mPrize = null!;
        private Node mPrizeShelf = null!, mFansRow = null!, mExperienceRow = null!;
        private Label mFans = null!, mExperience = null!;
        /// <summary>
        /// Null while the cup has nothing to show; isListed and isKnockedOut both rest on this.
        /// </summary>
        private UnseenResults? mResults;

        public Competition competition => inCompetition;

        public Node Build() =>
            Column(
                    CompetitionBanner.Build(90).As(out mBanner),
                    Column().Gap(Space.Tiny).Listing(out mFixtures, () => new UIMissedResultsFixtureEntry().Build()),
                    Strong().Centred().As(out mStatus),
                    UICompetitionsRewardsEntry.Shelf(out mPrize).As(out mPrizeShelf),
                    Row(
                            Well(Caption(Texts.ResultFansChange).FontSize(30).Flex(), Score().Tinted(Palette.Fans).As(out mFans))
                                .Flex().As(out mFansRow),
                            Well(Caption(Texts.ResultExperience).FontSize(30).Flex(), Score().As(out mExperience))
                                .Flex().As(out mExperienceRow))
                        .Gap(Space.Tiny))
                .Gap(Space.Tiny)
                .Pad(new Insets(0, 0, 0, Space.Small))
                .As(out mRoot);

        /// <summary>Whether the competition has results in the dialog.</summary>
        public bool isListed => mResults is not null;

        /// <summary>
        /// Comparing with true turns the null of an unlisted cup into false.
        /// </summary>
        public bool isKnockedOut => mResults?.isKnockedOut == true;

        /// <summary>Null results hide the competition. What claiming brings waits for the backend to say.</summary>
        public void Show(UnseenResults? inResults)
        {
            mResults = inResults;
            mRoot.Active = inResults is not null;
            // Hidden on every Show, so that amounts from an earlier opening do not appear while
            // the new answer is awaited.
            mPrizeShelf.Active = mFansRow.Active = mExperienceRow.Active = false;
            if (inResults is null)
                return;

            mBanner.Setup(inCompetition);
            mFixtures.Fill<UIMissedResultsFixtureEntry, MatchData>(inResults.fixtures, (row, fixture) =>
            {
                var isInGroup = inResults.IsInGroup(fixture);
                // Group matches share one header, on the first fixture, while each knockout match
                // has its own. Two group matches followed by two knockout matches give headers on
                // the first, third and fourth rows.
                var opensStage = !isInGroup || fixture == inResults.fixtures[0];
                row.Setup(fixture, inResults.maxRound, isInGroup, opensStage, isLeague: false);
            });
            mStatus.Text = inResults.GetStatus();
            // Red is for a cup lost. A cup still running and a cup won both use the money colour.
            mStatus.Color = inResults.isKnockedOut ? UIColors.instance.redColour : Palette.Money;
        }

        /// <summary>The fans, the experience and the prize that claiming will bring, as the backend counts them.</summary>
        /// <returns>The money among the prize.</returns>
        public int ShowUnclaimed(int inFans, int inExperience, CompetitionReward? inPrize)
        {
            // Zero hides the row, though its text is still written.
            mExperienceRow.Active = inExperience != 0;
            mExperience.Text = $"{GameUtility.GetXPIcon()} +{inExperience}";
            mPrizeShelf.Active = inPrize is not null;
            if (inPrize is not null)
                UICompetitionsRewardsEntry.FillToClaim(mPrize, inPrize);
            // Tests for any change and not for a gain, so a loss of fans is shown as well, with
            // its sign and its own colour.
            mFansRow.Active = inFans != 0;
            mFans.Text = Amounts.Of(FinanceKinds.Currency.Fans, inFans, inSigned: true);
            mFans.Color = Amounts.ChangeColour(inFans, Palette.Fans);
            // The dialog adds these sums over all reports to work out what the cash cap keeps
            // back; no prize counts as 0.
            return inPrize is null ? 0 : CashCap.MoneyOf(inPrize);
        }
    }
}
