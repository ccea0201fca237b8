/*
 * Holds a single default, the timer for tactical changes in each half, read through `instance`.
 */
namespace Stumpfire.Rules.Design;

/// <summary>The timers of an online lobby.</summary>
public class LobbyInstanceDesignData : TitleData
{
    protected static LobbyInstanceDesignData? mInstance;

    public static LobbyInstanceDesignData instance => GetInstance(ref mInstance);

    public float tacticalChangesTimerPerHalf = 60;
}
