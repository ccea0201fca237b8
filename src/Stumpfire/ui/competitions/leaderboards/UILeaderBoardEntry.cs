/*
 * Fills a leaderboard row from one table entry and opens that club's profile on a tap. Setup is
 * the entry point: it settles whether the row is the player's own, writes the texts, and ends by
 * passing the avatar text to SetupManagerEntry, which turns it into an emblem and stars. The
 * active state of mOwnBacking carries the own-club answer on to that step and to subclasses. The
 * id and name kept by Setup are what ShowManagerData sends to the dialog.
 */
using System.Text.Json;
using static Stumpfire.Career.LeaderboardManager;
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>One club on a leaderboard. A tap opens its profile.</summary>
public partial class UILeaderBoardEntry : Component
{
    public Label positionLabel = null!, nameLabel = null!, valueLabel = null!;
    public Image flag = null!;
    public Button viewManagerButton = null!;
    public Node[] vipContainers = [], preregContainers = [], starContainers = [];
    public Node[] firstPlaceContainers = [], secondPlaceContainers = [], thirdPlaceContainers = [];
    public Image[] premiumBadge = [];

    // For boards of cricketers, of portraits and of whole club cards, which the usual row is not.
    public UIPlayerData? footballerData;
    public Image? profileImage;
    public UITeamData? teamData;

    protected Node mOwnBacking = null!;

    private string mEntryID = "";
    private string mTeamName = "";

    public virtual void Setup(LeaderboardTableEntry? inData, LeaderboardType inType)
    {
        // Without data the row is hidden and the rest is skipped, so the labels and mEntryID keep
        // their earlier values.
        Node.Active = inData is not null;
        if (inData is null)
            return;

        mEntryID = inData.PlayFabId;
        var isOwn = mEntryID == App.instance.playfabAccountManager.clientPlayfabID;
        // The player's own name comes from the local career, not from the board. Another club's
        // name gives way to a stock text when it is empty or has a character the fonts can't draw.
        mTeamName = isOwn ? Game.instance.player.team.name
            : string.IsNullOrEmpty(inData.DisplayName) || !Fonts.CanDrawAll(inData.DisplayName) ? Texts.UnnamedClub.Localise()
            : inData.DisplayName;

        // This has to be set before SetupManagerEntry runs, which reads it to decide on the
        // fallback emblem.
        mOwnBacking.Active = isOwn;
        SetColor(isOwn ? Color.Black : Color.White, positionLabel, nameLabel, valueLabel);
        SetActive([firstPlaceContainers, secondPlaceContainers, thirdPlaceContainers], true, inData.Position);
        SetActive(vipContainers, inData.isVIP);
        SetActive(preregContainers, inData.isPreReg);
        // Position counts from zero, so the leader's 0 is shown as 1.
        positionLabel.Text = $"{inData.Position + 1}";
        // The name is escaped so that markup typed into it shows as plain text.
        nameLabel.Text = RichText.Escape(mTeamName);
        valueLabel.Text = ValueText(inData.StatValue, inType);
        if (!inData.Profile.SetCountryFlag(flag))
            flag.Sprite = UIFlags.instance.GetFlag(CountryCode.GB);

        if (inType == LeaderboardType.PlayersCash)
            teamData?.Setup(mEntryID, overrideLeagueTeamData: true);

        SetActive(teamData?.containersForPlayerTeam ?? [], isOwn);
        SetupManagerEntry(inData.Profile?.AvatarUrl);
    }

    public void SetupManagerEntry(string? inAvatarURL)
    {
        // A new club's badge reaches its profile only later.
        var ownEmblem = Game.instance.player.team.teamCustomisationUserData.selectedEmblemID;
        // An unreadable or missing badge falls back to the emblem chosen in the career, but just
        // on the player's own row; another club is left without an emblem and without stars.
        var badge = ReadBadge(inAvatarURL) ?? (mOwnBacking.Active ? new URLBadgeData { emblemID = ownEmblem } : null);
        var emblem = badge is null ? null : Databases.current.teamEmblemDatabase.GetEntry(badge.emblemID);
        SetActive(premiumBadge, emblem is not null);
        SetSpriteOptional(premiumBadge, emblem?.data.GetSprite(inUseOriginalScale: true));
        // With five stars the thresholds are 0, 0.2, 0.4, 0.6 and 0.8, so an overall01 of 0.5
        // lights three and 0 still lights one. The cast to float matters: whole-number division
        // would make each threshold 0. A non-null emblem implies a non-null badge.
        foreach (var (index, star) in starContainers.Index())
            star.Active = emblem is not null && badge!.overall01 >= (float)index / starContainers.Length;
    }

    public void SetupFootballerEntry(PlayerDatabaseEntry inEntry) => footballerData?.Setup(new Cricketer(inEntry));

    public void OnImageGained(Sprite inImage) => profileImage?.Sprite = inImage;

    public void ShowManagerData() => UIManager.Dialog<UIPlayerProfileDialogBox>().Open(mEntryID, mTeamName);

    private static string ValueText(int inValue, LeaderboardType inType) => inType switch
    {
        LeaderboardType.Fans or LeaderboardType.FriendsFans => GetScaledNumberString(inValue),
        LeaderboardType.PlayersCash => GetCurrencyString(inValue),
        LeaderboardType.AchievementPoints => $"{ConvertToNumberWithCommas(inValue)} {Texts.AchievementPointsSuffix.Localise()}",
        _ => ConvertToNumberWithCommas(inValue),
    };

    // Another club wrote it, and may have written anything.
    private static URLBadgeData? ReadBadge(string? inDocument)
    {
        // Malformed text counts as no badge, so one bad profile doesn't stop the row from being
        // filled.
        try
        {
            return string.IsNullOrEmpty(inDocument) ? null : Json.Read<URLBadgeData>(inDocument);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
