namespace Stumpfire.UI;

/// <summary>
/// The art of the squad's cards, read on a spare thread once the home screen stands, so that the squad's first opening
/// finds it parsed rather than waiting for it. A club's faces come from every part that portraits have, and its flags
/// from its own cricketers' nations.
/// </summary>
public static class CardArtAhead
{
    private static bool mIsRead;

    static CardArtAhead() => FrameLoop.Stopped += () => mIsRead = false;

    /// <summary>Starts the reading, the first time only: the art then stays read for as long as the game runs.</summary>
    public static void ReadOnce(Team inClub)
    {
        if (mIsRead)
            return;
        mIsRead = true;
        _ = Sprites.ReadAhead(Databases.current.portraitPartDatabase.spriteFolder);
        foreach (var role in UIColors.instance.positionSprites)
            role.ReadAhead();
        foreach (var nation in inClub.squadManager.cricketers.Select(static cricketer => cricketer.visualData.country).Distinct())
            UIFlags.instance.GetFlag(nation).ReadAhead();
    }
}
