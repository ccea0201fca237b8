/*
 * Shows who runs a club: flag, picture, online state and the way to the profile. SetupManager
 * starts the work and hands the account ID to SetupProfile, whose pictures arrive in
 * OnImageGained. Bots without a profile are held back by CanClickProfile throughout. The fields
 * mIsBot, mPlayfabID and mTeamName must be set before these methods run.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

public partial class UITeamData
{
    public Image? flag, profilePicture, botProfileImage;
    public Label? userNameLabel, lastLoginLabel;
    public Node[] onlineContainer = [], offlineContainer = [], preregObjects = [];
    public Button? viewProfileButton;

    /// <summary>Bots that only make up the numbers among friends have no profile.</summary>
    public bool CanClickProfile() => !mIsBot || Game.instance.CurrentMatchMode != Game.MatchMode.Friends;

    public void OnViewProfileButton()
    {
        if (!string.IsNullOrEmpty(mPlayfabID) && CanClickProfile())
            UIManager.Dialog<UIPlayerProfileDialogBox>().Open(mPlayfabID, mTeamName);
    }

    public void SetupProfile(string playfabID)
    {
        // A picture is returned at once and another may come through the callback, so
        // OnImageGained has to cope with repeated calls.
        if (profilePicture is not null)
            OnImageGained(UIColors.instance.GetProfilePicture(playfabID, "", WhileWanted<Sprite>(OnImageGained), mIsBot));
    }

    public void SetupProfileLabels(Team inTeam)
    {
        Setup(inTeam.data.teamUserData, inTeam.name, isVIP: false);
        // A null or negative country code leaves the flag as it was.
        if (!CanClickProfile())
            SetActive(flag, false);
        else if (flag is not null && inTeam.playfabProfile.GetCountryCode() is >= 0 and var code)
            (flag.Sprite, flag.Node.Active) = (UIFlags.instance.GetFlag(code), true);
    }

    public void OnImageGained(Sprite inPicture)
    {
        if (profilePicture?.Node is not { } node)
            return;

        var isUnknown = inPicture == UIColors.instance.unknowFootballerSprite;
        // The placeholder is the sibling just before the picture, so their order in the layout
        // matters: a picture at index 1 finds index 0. At index 0 the lookup gives null, which
        // SetActive skips.
        var placeholder = node.Parent?.Children.ElementAtOrDefault(node.SiblingIndex - 1);
        profilePicture.Sprite = inPicture;
        // These three conditions exclude one another, so of placeholder, picture and robot just
        // one is shown.
        SetActive(placeholder, CanClickProfile() && isUnknown);
        SetActive(node, CanClickProfile() && !isUnknown);
        SetActive(botProfileImage, !CanClickProfile());
    }

    private void SetupManager(Team inTeam, bool inIsUsers)
    {
        if (flag is not null)
            flag.Node.Active = CanClickProfile() && TrySetFlag(flag, inTeam, inIsUsers);

        var isTagged = inTeam.playfabProfile?.HasTagContaining(PREREG_TAG) == true;
        SetActive(preregObjects, isSignedInClub ? account.IsPreRegisteredUser() : isTagged);
        // Skips the profile request when the layout has nowhere to show its outcome.
        if (lastLoginLabel is not null || onlineContainer.Length > 0)
            SetupOnlineState(inTeam, inIsOnline: inIsUsers || mIsBot);

        var id = inIsUsers ? account.clientPlayfabID : mPlayfabID;
        if (string.IsNullOrEmpty(id))
            Log.Error("Playfab ID doesn't exist!");
        else
            SetupProfile(id);
    }

    private bool TrySetFlag(Image inFlag, Team inTeam, bool inIsUsers)
    {
        // People's flags come from their profile, bots' from the nationality in the team's record.
        // A false result hides the flag.
        if (!mIsBot)
            return (inIsUsers ? account.playerProfile : inTeam.playfabProfile).SetCountryFlag(inFlag);

        inFlag.Sprite = inTeam.data.teamUserData is { } record ? UIFlags.instance.GetFlag(record.GetNationality()) : null;
        return inFlag.Sprite is not null;
    }

    private void SetupOnlineState(Team inTeam, bool inIsOnline)
    {
        lastLoginLabel?.Text = inIsOnline ? Texts.Online.Localise() : "";
        SetActive(onlineContainer, inIsOnline);
        SetActive(offlineContainer, false);
        if (!inIsOnline)
        {
            // Wrapped before the request starts, as the answer may come later.
            var showProfile = WhileWanted<Team>(SetupProfileLabels);
            inTeam.GetProfile(() => showProfile(inTeam));
        }
    }
}
