namespace Stumpfire.Rules.Model;

/// <summary>The versions of the legal notices that the player has accepted.</summary>
public class NoticeVersionUserData : PlayfabData
{
    public int privacyVersion;
    public int targetedAdsVersion;
}
