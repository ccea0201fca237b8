/*
 * Shows a six-rung stretch of the league ladder and slides the club's emblem along it for one
 * second. Setup must come first: it hides the page, reads both leagues and gives each rung its
 * tier. Show then starts the move and plays the rung animations, and OnFrame advances the slider
 * and places the marker until the move is over.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>
/// The stretch of the ladder around the club, with its emblem moving from last season's league to the next one's.
/// </summary>
public partial class UIMidAndPostSeasonLeagueSummaryDialog : Component
{
    private const int Rungs = 6;
    private const int RungsBelow = 3;

    public Button? closeButton;

    /// <summary>The top rung first.</summary>
    public List<UILeagueTierEntry> tierEntries = [];
    public Slider playerLeagueSlider = null!;
    public UITeamData? profileData;
    public int currentLeagueID, previousLeagueID;

    /// <summary>
    /// Seconds since the move began. Hide sets it back to zero, and Show does not.
    /// </summary>
    private float mTimer;
    private bool mMoveSlider;

    public virtual void OnCloseButton()
    {
        // A press during the move jumps to its end and keeps the page open; the next one hides it.
        // The marker catches up in OnFrame.
        if (mMoveSlider)
            (playerLeagueSlider.Value, mMoveSlider) = (currentLeagueID, false);
        else
            Hide();
    }

    public virtual void Setup()
    {
        Hide();
        (currentLeagueID, previousLeagueID) = (season.leagueID, leagues.leagueUserData.previousLeagueID);
        // Starts three leagues below the current one, but not under 0. With league 7 of 12, lowest
        // is 4 and top is 11, so the first rung gets 4 + 6 - 1 - 0 = 9 and the last gets 4.
        var (lowest, top) = (Math.Max(0, currentLeagueID - RungsBelow), tiers.data.Length - 1);
        foreach (var (index, rung) in tierEntries.Index())
        {
            rung.tierID = lowest + tierEntries.Count - 1 - index;
            rung.Setup();
            // Near the top of the ladder the upper rungs would pass the last league, so they are
            // hidden.
            rung.Node.Active = rung.tierID <= top;
        }

        profileData?.Setup(club);
        SetSliderOptional(playerLeagueSlider, previousLeagueID, lowest, Math.Min(lowest + Rungs - 1, top));
    }

    public virtual void Show()
    {
        Node.Active = mMoveSlider = true;
        if (currentLeagueID == previousLeagueID)
        {
            Play(currentLeagueID, UILeagueTierEntry.StayingState);
            return;
        }

        Play(previousLeagueID, UILeagueTierEntry.LeftState);
        Play(currentLeagueID, UILeagueTierEntry.ArrivedState);
    }

    public virtual void Hide() => (Node.Active, mMoveSlider, mTimer) = (false, false, 0);

    protected override void OnCreated() => AddOnClickListener(closeButton, OnCloseButton);

    protected override void OnFrame()
    {
        if (mMoveSlider)
        {
            mTimer += Time.UnscaledDelta;
            // Unscaled time keeps the move going at any game speed. From league 4 to 5, a timer of
            // 0.25 gives 4.25, and the clamp stops a long frame from overshooting.
            playerLeagueSlider.Value = float.Lerp(previousLeagueID, currentLeagueID, Maths.Clamp01(mTimer));
            mMoveSlider = mTimer < 1;
        }

        PlaceMarker();
    }

    /// <summary>
    /// Does nothing when the tier is outside the rungs on show.
    /// </summary>
    private void Play(int inTierID, string inState) => tierEntries.Find(rung => rung.tierID == inTierID)?.animator?.Play(inState);
}
