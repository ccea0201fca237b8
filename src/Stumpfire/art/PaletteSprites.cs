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
        public Sprite tutorialProfile => PicturesOf(inPalette).tutorialProfile;

        public Sprite[] portraits => PicturesOf(inPalette).portraits;

        public Sprite[] portraitsList => PicturesOf(inPalette).portraitsList;

        public Sprite[] profilePictureSprites => PicturesOf(inPalette).profilePictureSprites;

        public Sprite unknowFootballerSprite => PicturesOf(inPalette).unknowFootballerSprite;

        public Sprite unknowBadgeSprite => PicturesOf(inPalette).unknowBadgeSprite;

        public Sprite[] currencySprites => PicturesOf(inPalette).currencySprites;

        public Sprite[] cardSprites => PicturesOf(inPalette).cardSprites;

        public Sprite[] nonCurrencyParticleSprites => PicturesOf(inPalette).nonCurrencyParticleSprites;

        public Sprite[] bowlingSprites => PicturesOf(inPalette).bowlingSprites;

        public Sprite[] positionSprites => PicturesOf(inPalette).positionSprites;

        public Sprite vipFlashSprite => PicturesOf(inPalette).vipFlashSprite;

        public Material? vipFlashMaterial
        {
            get => PicturesOf(inPalette).vipFlashMaterial;
            set => PicturesOf(inPalette).vipFlashMaterial = value;
        }

        public Sprite GetCurrencySprite(FinanceKinds.Currency inCurrency) =>
            inPalette.currencySprites.ElementAtOrDefault((int)inCurrency)
            ?? throw new ContentException($"Currency sprite not set for: {inCurrency}");

        public Sprite GetCardSprite(Cricketer.Rarity inRarity) =>
            inPalette.cardSprites.ElementAtOrDefault((int)inRarity)
            ?? throw new ContentException($"Card sprite not set for: {inRarity}");

        public Sprite GetPortrait(Person inPerson) => PicturesOf(inPalette).Find(inPalette.GetPortraitName(inPerson));

        public Sprite GetRandomProfilePicture(TeamUserData inUserData) =>
            PicturesOf(inPalette).Find(inPalette.GetRandomProfilePictureName(inUserData));

        /// <summary>The picture of a club's manager: see <see cref="UIColors.GetProfilePictureName"/>.</summary>
        public Sprite GetProfilePicture(string inPlayfabID, string? inAvatarURL, Action<Sprite>? inCallback, bool isBot) =>
            PicturesOf(inPalette).Find(inPalette.GetProfilePictureName(inPlayfabID, isBot));
    }

    extension(UIColors)
    {
        public static Sprite OrPlaceholder(Sprite? inSprite) => inSprite ?? UIColors.instance.unknowFootballerSprite;
    }

    private static Pictures PicturesOf(UIColors inPalette) => mPictures.GetValue(inPalette, static palette => new(palette));

    /// <summary>
    /// A palette's pictures. A name that finds no art leaves a gap, as the table did; the members are typed as the table
    /// typed them.
    /// </summary>
    private sealed class Pictures
    {
        private readonly Dictionary<string, Sprite?> mByName = [];

        public Pictures(UIColors inPalette)
        {
            tutorialProfile = Keep(inPalette.tutorialProfileName);
            portraits = KeepAll(inPalette.portraitNames);
            portraitsList = KeepAll(inPalette.portraitListNames);
            profilePictureSprites = KeepAll(inPalette.profilePictureNames);
            unknowFootballerSprite = Keep(inPalette.unknowFootballerSpriteName);
            unknowBadgeSprite = Keep(inPalette.unknowBadgeSpriteName);
            currencySprites = KeepAll(inPalette.currencySpriteNames);
            cardSprites = KeepAll(inPalette.cardSpriteNames);
            nonCurrencyParticleSprites = KeepAll(inPalette.nonCurrencyParticleSpriteNames);
            bowlingSprites = KeepAll(inPalette.bowlingSpriteNames);
            positionSprites = KeepAll(inPalette.positionSpriteNames);
            vipFlashSprite = Keep(inPalette.vipFlashSpriteName);
        }

        public Sprite tutorialProfile { get; }

        public Sprite[] portraits { get; }

        public Sprite[] portraitsList { get; }

        public Sprite[] profilePictureSprites { get; }

        public Sprite unknowFootballerSprite { get; }

        public Sprite unknowBadgeSprite { get; }

        public Sprite[] currencySprites { get; }

        public Sprite[] cardSprites { get; }

        public Sprite[] nonCurrencyParticleSprites { get; }

        public Sprite[] bowlingSprites { get; }

        public Sprite[] positionSprites { get; }

        public Sprite vipFlashSprite { get; }

        public Material? vipFlashMaterial { get; set; }

        /// <summary>Every name of the palette was found as it was first asked, so this only reads: any thread may call it.</summary>
        public Sprite Find(string? inName) =>
            inName is null ? null! : mByName.TryGetValue(inName, out var sprite) ? sprite! : ContentArt.Find(inName)!;

        private Sprite[] KeepAll(string?[] inNames) => Array.ConvertAll(inNames, Keep);

        private Sprite Keep(string? inName)
        {
            if (inName is null)
                return null!;
            if (!mByName.TryGetValue(inName, out var sprite))
                mByName[inName] = sprite = ContentArt.Find(inName);
            return sprite!;
        }
    }
}
