using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

public partial class UIColors
{
    private const float FacelessBotShare = 0.1f;

    public Sprite tutorialProfile = null!;
    public Sprite[] portraits = [];
    public Sprite[] portraitsList = [];
    public Sprite[] profilePictureSprites = [];
    public Sprite unknowFootballerSprite = null!;
    public Sprite unknowBadgeSprite = null!;

    public Sprite[] currencySprites = [];
    public Sprite[] cardSprites = [];
    public Sprite[] nonCurrencyParticleSprites = [];
    public Sprite[] bowlingSprites = [];
    public Sprite[] positionSprites = [];
    public Sprite vipFlashSprite = null!;

    [JsonIgnore]
    public Material? vipFlashMaterial;

    public static Sprite OrPlaceholder(Sprite? inSprite) => inSprite ?? instance.unknowFootballerSprite;

    public Sprite GetCurrencySprite(FinanceKinds.Currency inCurrency) =>
        currencySprites.ElementAtOrDefault((int)inCurrency)
        ?? throw new ContentException($"Currency sprite not set for: {inCurrency}");

    public Sprite GetCardSprite(Cricketer.Rarity inRarity) =>
        cardSprites.ElementAtOrDefault((int)inRarity) ?? throw new ContentException($"Card sprite not set for: {inRarity}");

    public Sprite GetPortrait(Person inPerson) =>
        portraitsList.GetRandomElement(inPerson.fullName.GetStableHash() + inPerson.age);

    public Sprite GetRandomProfilePicture(TeamUserData inUserData) =>
        profilePictureSprites.GetRandomElement(inUserData.manager.fullName.GetStableHash());

    /// <summary>The picture of a club's manager. Most bots have a stock portrait, and always the same one.</summary>
    public Sprite GetProfilePicture(string inPlayfabID, string? inAvatarURL, Action<Sprite>? inCallback, bool isBot)
    {
        if (inPlayfabID == RunningGame.app!.signedInID)
            return unknowFootballerSprite;

        if (inPlayfabID == TutorialClubs.awayTeamID)
            return tutorialProfile;

        var roll = RandomUtility.GetRandom01(new RandomGenerator(inPlayfabID.GetStableHash()));
        var listedIndex = GetBotIndex(inPlayfabID);
        if (roll <= FacelessBotShare || (listedIndex < 0 && !isBot))
            return unknowFootballerSprite;

        return portraits[listedIndex >= 0 ? listedIndex % portraits.Length : (int)(roll * (portraits.Length - 1))];
    }

    private static int GetBotIndex(string inPlayfabID)
    {
        var bots = BotDesignData.instance;
        var index = bots.botIds.IndexOf(inPlayfabID);
        return index >= 0 ? index : bots.superLeagueCupBotData.FindIndex(bot => bot.playfabId == inPlayfabID);
    }
}
