namespace Stumpfire.UI;

/// <summary>
/// The fans that results waiting to be claimed will move, worked out by the rule that the claim applies: match by match,
/// each from the count that the one before left.
/// </summary>
public sealed class FansForecast(int inFans)
{
    private int mFans = inFans;

    private static int cap =>
        Databases.current.careerXPDatabase.GetEntry(Game.instance.careerXPManager.careerXPUserData.level)?.fansCap ?? 0;

    /// <summary>The change that these results bring, which the next results start from.</summary>
    public int Move(IEnumerable<MatchData> inFixtures)
    {
        var before = mFans;
        foreach (var fixture in inFixtures.Where(fixture => fixture.h is not null))
            mFans += DesignData.instance.GetMatchFans(mFans, cap, fixture.GetResult(MatchData.localPlayerID));
        return mFans - before;
    }
}
