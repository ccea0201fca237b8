/*
 * Builds the pop-up's nodes, hidden at first, and fills the fields that the rest of the widget
 * switches and writes to. Day rows are left out of Build: Fill asks BuildDays for them, sets them
 * up, and only then calls ScrollTo.
 */
using static Stumpfire.Rules.Core.CompetitionsDatabase;

namespace Stumpfire.UI;

public partial class UIDailyLoginRewardWidget
{
    private static readonly Competition[] TodaysCompetitions =
        [Competition.CareerLeague, Competition.Cup, Competition.SuperCup, Competition.ChampionsCup, Competition.EliteLeague,
            Competition.SuperLeagueCup];

    private ScrollView mDays = null!;
    private const string NudgeClip = "Nudge";
    private const float NudgeSeconds = 0.3f;

    /// <summary>
    /// Fill shows the claim key while a gift waits, and otherwise the continue key and the cross.
    /// </summary>
    private Node mClaimKey = null!, mContinueKey = null!, mCloseCross = null!, mToday = null!;
    private Label mKeptBack = null!;
    private Animator mClaimNudge = null!;
    private UIDailyLoginCompetitionEntry[] mCompetitions = [];

    /// <summary>
    /// The cross and the continue key both join closeButtons, so OnCreated gives them the same Hide
    /// action and Fill locks them together.
    /// </summary>
    public Node Build() =>
        Layers(Modal(
            Row(
                Column(
                    Title(Texts.DailyLoginTitle).FontSize(52),
                    Phrase(Caption(Texts.DailyLoginDaysPlayed), Strong().FontSize(27).Into(ref totalDaysLabel)).Gap(Space.Tiny))
                .Gap(0).Flex(),
                IconButton("x-bold").Into(ref closeButtons).As(out mCloseCross)),
            Column(
                UIDailyLoginRewardDayEntry.Columns(
                    Layers(),
                    SectionLabel(Texts.DailyLoginFree).Centred(),
                    SectionLabel(Texts.DailyLoginAd).Centred().Into(ref noVipActiveContainer)),
                Scroll().Height(620).Flex(0).As(out mDays))
            .Gap(Space.Tiny),
            Caption(Texts.DailyLoginStreak).Centred(),
            Column(
                [
                    SectionLabel(Texts.Today),
                    .. TodaysCompetitions.Select(competition =>
                        new UIDailyLoginCompetitionEntry().Build(competition).Into(ref mCompetitions)),
                ])
                .Gap(Space.Tiny).As(out mToday),
            CashCap.Row(out mKeptBack),
            PrimaryButton(Texts.DailyLoginClaim).Named("claimDailyReward").OnTap(OnClaimButton).As(out mClaimKey)
                .Animated(out mClaimNudge, clips => clips.State("Still").Rest().State(NudgeClip, NudgeSeconds).Pulse()),
            PrimaryButton(Texts.Continue).Named("closeDailyLogin").Into(ref closeButtons).As(out mContinueKey)))
        .With(new NodeGroup(), out screenCanvasGroup)
        .Animated(clips => clips.State("FadeIn", 0.2f).FadeIn())
        .OnLayer(SortOrders.Popup).Hidden().OnBackKey(OnBackKey).With(this);

    /// <summary>A month of days is a lot of nodes, so they wait until somebody looks.</summary>
    private void BuildDays(int inCount)
    {
        // Rows are added only up to the count and kept for later openings, so a second call with
        // the same count adds nothing.
        while (dayEntries.Length < inCount)
            mDays.Content!.AddChild(new UIDailyLoginRewardDayEntry().Build().Into(ref dayEntries));
    }

    private void ScrollTo(int inDay)
    {
        // Rows may have just been added or changed, so the layout is brought up to date before
        // centring relies on their positions.
        Layout.Refresh(Node);
        // The day can be -1 when the counter is 0 and nothing is unlocked, and the clamp turns
        // that into the first row. At least one row must exist, since Math.Clamp throws when its
        // upper bound is below its lower one.
        mDays.CenterOn(dayEntries[Math.Clamp(inDay, 0, dayEntries.Length - 1)].Node);
    }
}
