/*
 * Fills a club card either from a team in hand or from a player id. The id path asks the team
 * cache and shows placeholders unless the answer arrives during the request itself, while the team
 * path waits frame by frame until the team is ready and then fills looks, manager, standing and
 * squad. Each request records its id in mWantedID first, and late answers are compared with that
 * field, so a card given to another club drops the earlier one.
 */
using System.Collections;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>Shows a club, in whichever of its elements the layout has.</summary>
public partial class UITeamData : Component
{
    public Node[] containersForPlayerTeam = [], rivalContainer = [];

    private string mPlayfabID = "";
    private string mTeamName = "";
    private bool mIsBot, mIsSuperLeagueBot;
    private bool mIsHome = true;

    /// <summary>The club last asked for. Lists reuse their cards, so an answer about any other comes too late.</summary>
    private string mWantedID = "";

    private static PlayfabAccountManager account => App.instance.playfabAccountManager;

    private static CareerLeagueData? userLeague => Game.instance.leagueManager.leagueUserData?.careerLeagueData;

    private bool isSignedInClub => mPlayfabID == account.clientPlayfabID;

    public void Setup(Team inTeam) => Setup(inTeam, inTeam.isHomeTeam);

    public void Setup(Team inTeam, bool inIsHomeTeam)
    {
        mWantedID = inTeam.playfabID;
        if (!inTeam.isReady)
        {
            // Nothing is drawn yet: the routine calls Setup again once the team is ready, and that
            // call passes this check.
            App.instance.StartRoutine(SetupWhenReady(inTeam, mWantedID));
            return;
        }

        (mPlayfabID, mIsHome, mTeamName) = (inTeam.playfabID, inIsHomeTeam, inTeam.name);
        // Reads mPlayfabID through isSignedInClub, so the id must be stored before this line. The
        // signed-in club never counts as a bot.
        mIsBot = !isSignedInClub && inTeam.IsBotPlayfabID();
        mIsSuperLeagueBot = mIsBot && BotDesignData.instance.IsSuperLeagueCupBot(mPlayfabID);

        var isUsers = inTeam == Game.instance.player.team || inTeam.isPlayerTeam || isSignedInClub;
        SetActive(containersForPlayerTeam, isUsers);
        SetActive(rivalContainer, !string.IsNullOrEmpty(mPlayfabID) && mPlayfabID == userLeague?.rivalID);
        SetupLooks(inTeam, isUsers);
        SetupManager(inTeam, isUsers);
        SetupStanding(inTeam);
        SetupSquad(inTeam);
    }

    /// <summary>Shows a club by its id, with placeholders while it loads.</summary>
    public void Setup(string? inPlayfabID, bool isHome = true, bool overrideLeagueTeamData = false)
    {
        if (string.IsNullOrEmpty(inPlayfabID))
        {
            SetupEmpty();
            return;
        }

        (mWantedID, mIsHome) = (inPlayfabID, isHome);
        // Set when the cache calls back before RequestTeam returns. Without it the placeholders
        // would overwrite a club that has just been drawn.
        var isAnswered = false;
        App.instance.teamCacheManager.RequestTeam(inPlayfabID, WhileWanted<Team>(Answer).Invoke, overrideLeagueTeamData);
        if (!isAnswered)
            ShowPlaceholders(Texts.ClaimingRewards.Localise(), FirstLevel);

        void Answer(Team inTeam)
        {
            isAnswered = true;
            Setup(inTeam, isHome);
        }
    }

    public void SetupEmpty()
    {
        // Clearing the wanted id makes answers still on their way fail their comparison, so they
        // cannot fill the emptied card.
        mWantedID = "";
        ShowPlaceholders("", NoValue);
    }

    protected override void OnCreated() => AddOnClickListener(viewProfileButton, OnViewProfileButton);

    private Action<T> WhileWanted<T>(Action<T> inAnswer)
    {
        // Copied at the time of asking. If the card asks for A and then B, the answer for A
        // compares "A" with "B" and is dropped.
        var asked = mWantedID;
        return answer =>
        {
            if (!IsDestroyed && asked == mWantedID)
                inAnswer(answer);
        };
    }

    private IEnumerator SetupWhenReady(Team inTeam, string inAskedID)
    {
        // The wait ends without drawing anything once the card is destroyed, inactive or asked for
        // another club.
        while (!IsDestroyed && Node.ActiveInTree && inAskedID == mWantedID)
        {
            if (inTeam.isReady)
            {
                Setup(inTeam);
                yield break;
            }

            yield return null;
        }
    }

    private void ShowPlaceholders(string inName, string inLevel)
    {
        mPlayfabID = "";
        SetTextOptional([.. nameLabels, userNameLabel], inName);
        SetTextOptional(xpLevelLabel, inLevel);
        SetActive([rewardReadyToClaimContainer, .. rewardReadyToClaimContainerArray, .. rivalContainer], false);
        SetSpriteOptional(profilePicture, UIColors.instance.unknowFootballerSprite);
        starRating?.FillAmount = 0;
        foreach (var emblem in emblems)
            emblem.SetUnknown();
    }
}
