using System.Runtime.CompilerServices;

namespace Stumpfire.Art;

/// <summary>
/// The palette's pictures. All of them are found together the first time one is asked for and kept with the palette, as
/// they were when the table itself held them, so that one name always gives the same sprite.
/// </summary>
public static class PaletteSprites
{
    private static readonly ConditionalWeakTable<UIColors, Pictures> mPictures = [];

    extension(UIColors inPalette)
    {
        public Sprite tutorialProfile => PicturesOf(inPalette).One(inPalette.tutorialProfileName);

        public Sprite[] portraits => PicturesOf(inPalette).All(inPalette.portraitNames);

        public Sprite[] portraitsList => PicturesOf(inPalette).All(inPalette.portraitListNames);

        public Sprite[] profilePictureSprites => PicturesOf(inPalette).All(inPalette.profilePictureNames);

        public Sprite unknowFootballerSprite => PicturesOf(inPalette).One(inPalette.unknowFootballerSpriteName);

        public Sprite unknowBadgeSprite => PicturesOf(inPalette).One(inPalette.unknowBadgeSpriteName);

        public Sprite[] currencySprites => PicturesOf(inPalette).All(inPalette.currencySpriteNames);

        public Sprite[] cardSprites => PicturesOf(inPalette).All(inPalette.cardSpriteNames);

        public Sprite[] nonCurrencyParticleSprites => PicturesOf(inPalette).All(inPalette.nonCurrencyParticleSpriteNames);

        public Sprite[] bowlingSprites => PicturesOf(inPalette).All(inPalette.bowlingSpriteNames);

        public Sprite[] positionSprites => PicturesOf(inPalette).All(inPalette.positionSpriteNames);

        public Sprite vipFlashSprite => PicturesOf(inPalette).One(inPalette.vipFlashSpriteName);

        /// <summary>The palette names no material for the VIP sparkle, which is drawn with its sprite's own.</summary>
        public Material? vipFlashMaterial => null;

        public Sprite GetCurrencySprite(FinanceKinds.Currency inCurrency) =>
            inPalette.currencySprites.ElementAtOrDefault((int)inCurrency)
            ?? throw new ContentException($"Currency sprite not set for: {inCurrency}");

        public Sprite GetCardSprite(Cricketer.Rarity inRarity) =>
            inPalette.cardSprites.ElementAtOrDefault((int)inRarity)
            ?? throw new ContentException($"Card sprite not set for: {inRarity}");

        public Sprite GetPortrait(Person inPerson) => PicturesOf(inPalette).One(inPalette.GetPortraitName(inPerson));

        public Sprite GetRandomProfilePicture(TeamUserData inUserData) =>
            PicturesOf(inPalette).One(inPalette.GetRandomProfilePictureName(inUserData));

        /// <summary>The picture of a club's manager: see <see cref="UIColors.GetProfilePictureName"/>.</summary>
        public Sprite GetProfilePicture(string inPlayfabID, string? inAvatarURL, Action<Sprite>? inCallback, bool isBot) =>
            PicturesOf(inPalette).One(inPalette.GetProfilePictureName(inPlayfabID, isBot));
    }

    /// <summary>The sprite, or the palette's placeholder where there is none.</summary>
    public static Sprite OrPlaceholder(Sprite? inSprite) => inSprite ?? UIColors.instance.unknowFootballerSprite;

    private static Pictures PicturesOf(UIColors inPalette) => mPictures.GetValue(inPalette, static palette => new(palette));

    /// <summary>A palette's pictures. A name that finds no art leaves a gap, as the table did.</summary>
    private sealed class Pictures
    {
        private readonly Dictionary<string, Sprite?> mByName = [];
        private readonly ConditionalWeakTable<string?[], Sprite[]> mLists = [];

        public Pictures(UIColors inPalette)
        {
            string?[] names =
            [
                inPalette.tutorialProfileName, inPalette.unknowFootballerSpriteName, inPalette.unknowBadgeSpriteName,
                inPalette.vipFlashSpriteName, .. inPalette.portraitNames, .. inPalette.portraitListNames,
                .. inPalette.profilePictureNames, .. inPalette.currencySpriteNames, .. inPalette.cardSpriteNames,
                .. inPalette.nonCurrencyParticleSpriteNames, .. inPalette.bowlingSpriteNames, .. inPalette.positionSpriteNames,
            ];
            foreach (var name in names.OfType<string>())
                mByName.TryAdd(name, ContentArt.Find(name));
        }

        /// <summary>Every name of the palette was found as it was first asked, so this only reads: any thread may call it.</summary>
        public Sprite One(string? inName) =>
            inName is null ? null! : mByName.TryGetValue(inName, out var sprite) ? sprite! : ContentArt.Find(inName)!;

        /// <summary>The same list of names always gives the same array.</summary>
        public Sprite[] All(string?[] inNames) => mLists.GetValue(inNames, names => Array.ConvertAll(names, One));
    }
}
