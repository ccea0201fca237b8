using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Core;

// The palette's pictures, by the names their author wrote: the game draws them. Which picture a club or a person gets is
// chosen here, so that it is the same wherever it is asked.
public partial class UIColors
{
    private const float FacelessBotShare = 0.1f;

    [JsonPropertyName("tutorialProfile")]
    public string? tutorialProfileName;

    [JsonPropertyName("portraits")]
    public string?[] portraitNames = [];

    [JsonPropertyName("portraitsList")]
    public string?[] portraitListNames = [];

    [JsonPropertyName("profilePictureSprites")]
    public string?[] profilePictureNames = [];

    [JsonPropertyName("unknowFootballerSprite")]
    public string? unknowFootballerSpriteName;

    [JsonPropertyName("unknowBadgeSprite")]
    public string? unknowBadgeSpriteName;

    [JsonPropertyName("currencySprites")]
    public string?[] currencySpriteNames = [];

    [JsonPropertyName("cardSprites")]
    public string?[] cardSpriteNames = [];

    [JsonPropertyName("nonCurrencyParticleSprites")]
    public string?[] nonCurrencyParticleSpriteNames = [];

    [JsonPropertyName("bowlingSprites")]
    public string?[] bowlingSpriteNames = [];

    [JsonPropertyName("positionSprites")]
    public string?[] positionSpriteNames = [];

    [JsonPropertyName("vipFlashSprite")]
    public string? vipFlashSpriteName;

    /// <summary>The same person always has the same portrait.</summary>
    public string? GetPortraitName(Person inPerson) =>
        portraitListNames.GetRandomElement(inPerson.fullName.GetStableHash() + inPerson.age);

    public string? GetRandomProfilePictureName(TeamUserData inUserData) =>
        profilePictureNames.GetRandomElement(inUserData.manager.fullName.GetStableHash());

    /// <summary>The picture of a club's manager. Most bots have a stock portrait, and always the same one.</summary>
    public string? GetProfilePictureName(string inPlayfabID, bool isBot)
    {
        if (inPlayfabID == RunningGame.app!.signedInID)
            return unknowFootballerSpriteName;

        if (inPlayfabID == TutorialClubs.awayTeamID)
            return tutorialProfileName;

        var roll = RandomUtility.GetRandom01(new RandomGenerator(inPlayfabID.GetStableHash()));
        var listedIndex = GetBotIndex(inPlayfabID);
        if (roll <= FacelessBotShare || (listedIndex < 0 && !isBot))
            return unknowFootballerSpriteName;

        return portraitNames[listedIndex >= 0 ? listedIndex % portraitNames.Length : (int)(roll * (portraitNames.Length - 1))];
    }

    private static int GetBotIndex(string inPlayfabID)
    {
        var bots = BotDesignData.instance;
        var index = bots.botIds.IndexOf(inPlayfabID);
        return index >= 0 ? index : bots.superLeagueCupBotData.FindIndex(bot => bot.playfabId == inPlayfabID);
    }
}
