/*
 * Settles the toss and creates both innings from it. The coin is drawn when the match enters its
 * None state, SetPlayerPick records the user's call and wish, and SettleToss, run on entering
 * CoinFlip, turns these into a batting order. The pick must therefore be in place before that
 * state is set.
 */
namespace Stumpfire.Rules.Match;

public partial class SimData
{
    /// <summary>The user's side bats first, whatever the toss.</summary>
    public bool mForceStartBatting;

    protected bool mCoinLandedTails;
    protected bool mPlayerPickedTails;

    public bool coinLandedTails => mCoinLandedTails;

    public bool playerPickedTails => mPlayerPickedTails;

    public void SetPlayerPick(bool inPickedTails, bool inWantsToBowlFirst)
    {
        mPlayerPickedTails = inPickedTails;
        GetPlayerTeam().wantsToBowlFirstInning = inWantsToBowlFirst;
    }

    private void SettleToss()
    {
        var user = GetPlayerTeam();
        var opponent = GetOpponentTeam();
        if (mForceStartBatting)
        {
            // The coin is rigged so that the user wins exactly when they asked to bat.
            opponent.wantsToBowlFirstInning = true;
            mCoinLandedTails = mPlayerPickedTails != user.wantsToBowlFirstInning;
        }
        else if (mCoinLandedTails != mPlayerPickedTails)
        {
            // An opponent who wins takes what the user wanted: a user who asked to bowl has to
            // bat.
            opponent.wantsToBowlFirstInning = user.wantsToBowlFirstInning;
        }

        var (winner, loser) = mCoinLandedTails == mPlayerPickedTails ? (user, opponent) : (opponent, user);
        // Only the winner's wish is read, so the loser's flag has no effect here.
        var (setting, chasing) = winner.wantsToBowlFirstInning ? (loser, winner) : (winner, loser);
        inningFirstHalf = CreateInnings(setting, chasing);
        inningSecondHalf = CreateInnings(chasing, setting);
    }

    /// <summary>
    /// The same object becomes the side's battingState and the match's innings, so both see one
    /// score.
    /// </summary>
    private InningHalfState CreateInnings(SimTeam inBatting, SimTeam inBowling) =>
        inBatting.battingState = new InningHalfState(this) { battingTeam = inBatting, bowlingTeam = inBowling };
}
