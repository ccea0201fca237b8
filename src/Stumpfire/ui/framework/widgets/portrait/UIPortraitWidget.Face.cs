/*
 * Works out a face from nationality, gender, age and name, so that the same person gets the same
 * face again. GetPortraitParts loads the tables when the widget is attached and has to run before
 * a portrait is generated. GeneratePortrait turns its inputs into one seed, sets the features,
 * then takes either the female path or the male one of head, hair colour, hair and beard. Show
 * puts a chosen part on its layer, or hides the layer when there is none.
 */
using static Stumpfire.Rules.Core.PortraitPartDatabase;

namespace Stumpfire.UI;

public partial class UIPortraitWidget
{
    private const int OldestGuessedAge = 45;
    private const int MediumFromAge = 33;
    private const int RecedingFromAge = 35;
    private const int BaldingFromAge = 50;
    private const float RareShare = 0.2f;
    private const float CleanShavenShare = 0.5f;
    private const float OrdinaryBeardShare = 0.95f;
    private const int FairestHead = 1, DarkestFairHead = 3;

    /// <summary>A woman is given a hair style on a roll of this die above its middle, and none below.</summary>
    private const int FemaleHairDie = 10, FemaleHairAbove = 5;

    private const int Black = 1, Grey = 2, Brown = 3, Blond = 4, Ginger = 5, Bald = 6;
    private const int RecedingGroup = 2, ShowyGroup = 8, UnusedGroup = 9;

    /// <summary>Eyes, brows, nose and mouth, in the order of the table's features.</summary>
    public Image[] portraitFeatures = [];

    private PortraitPartDatabase mPortraitPartDatabase = null!;
    private PortraitPartDemographicsDatabase mHeads = null!;
    private PortraitPartDatabaseEntry? mMaleHead;
    private List<PortraitPartDatabaseEntry> mMaleHairStyles = [], mFacialHair = [], mFemaleHeads = [], mFemaleHairStyles = [];

    /// <summary>
    /// The test for Old has to come first, because those ages also pass the Medium test: 32 is
    /// Young, 33 to 50 is Medium and 51 is Old.
    /// </summary>
    public static AgeGroup GetAgeGroup(int inAge) => inAge switch
    {
        > BaldingFromAge => AgeGroup.Old,
        >= MediumFromAge => AgeGroup.Medium,
        _ => AgeGroup.Young,
    };

    public static int GenerateHeadSet(int inNationality, int inSeed) =>
        Databases.current.portraitPartDemographicsDatabase.GetHeadForNationality((Nationality.Country)inNationality, inSeed);

    public static int GenerateHairColorSet(Person.Gender inGender, int inAge, int inHead, int inSeed)
    {
        // From 50 on, a roll below 0.2 settles on Bald before any list of colours is made.
        if (inAge >= BaldingFromAge && Roll(inSeed) < RareShare)
            return Bald;

        // Age and head are added to get a different roll. On the seed alone it would repeat the
        // balding roll, and nobody of 50 or more who got past that test could be rare.
        var isRare = Roll(inAge + inHead + inSeed) < RareShare;
        // Head 2 chooses from black, brown and blond, or on a rare roll from black, bald, grey,
        // brown and blond. Head 1 has ginger as well, and a head above 3 has black alone unless
        // the roll is rare.
        List<int> colours = isRare ? [Black, Bald] : [Black];
        if (IsFair(inHead))
            colours.AddRange(isRare ? [Grey, Brown, Blond] : [Brown, Blond]);

        if (inHead == FairestHead)
            colours.Add(Ginger);

        return Pick(colours, inSeed);
    }

    public void GetPortraitParts()
    {
        mPortraitPartDatabase = Databases.current.portraitPartDatabase;

        // Taken with the parts, when the first face is built, rather than in the frame that draws the first face.
        mHeads = Databases.current.portraitPartDemographicsDatabase;
        mMaleHead = mPortraitPartDatabase.GetEntries(PortraitPartType.MaleHead).FirstOrDefault();
        mMaleHairStyles = mPortraitPartDatabase.GetEntries(PortraitPartType.MaleHair);
        mFacialHair = mPortraitPartDatabase.GetEntries(PortraitPartType.FacialHair);
        // The female lists stay whole and are picked from directly, whereas the male head, hair
        // and beard fields are overwritten for each man drawn.
        mFemaleHeads = mPortraitPartDatabase.GetEntries(PortraitPartType.FemaleHead);
        mFemaleHairStyles = mPortraitPartDatabase.GetEntries(PortraitPartType.FemaleHair);
    }

    public void GeneratePortrait(int inNationality, Person.Gender inGender, int inAge, string inFullName)
    {
        // The face repeats only as long as this hash does. The built-in string.GetHashCode can
        // differ from one run of a .NET program to the next.
        var seed = inNationality + inFullName.GetStableHash();
        // An age of 0 counts as unknown and is replaced by a draw with 45 as its upper bound,
        // which keeps a guessed age below the balding age.
        var age = inAge != 0 ? inAge : Draw(OldestGuessedAge, seed);
        // The age becomes part of the seed, so a birthday can change the features and the picks as
        // well as the age group.
        seed += age;
        SetupFeatures(seed);
        if (inGender == Person.Gender.Female)
        {
            SetupFemale(seed);
            return;
        }

        var head = mHeads.GetHeadForNationality((Nationality.Country)inNationality, seed);
        var colour = GenerateHairColorSet(inGender, age, head, seed);
        SetupMaleHead(age, head);
        SetupMaleHair(age, colour, head, seed);
        SetupMaleFacialHair(colour, seed);
    }

    public void SetupMaleHead(int inAge, int inHeadID)
    {
        // When no entry is found, the layer keeps its earlier sprite and turns red, which makes a
        // gap in the table visible. A head that is found sets the tint back to white.
        mMaleHead = mPortraitPartDatabase.GetHeadEntry(inHeadID, GetAgeGroup(inAge));
        portraitHead.Sprite = mMaleHead?.GetComponentImage() ?? portraitHead.Sprite;
        portraitHead.Color = mMaleHead is null ? Color.Red : Color.White;
        portraitHead.Node.Active = true;
    }

    public void SetupMaleHair(int inAge, int inHairColourID, int inHeadID, int inSeed)
    {
        // Men under 35 are not offered the receding styles. Heads 1 to 3 also lose the showy group
        // unless the hair is black, brown or blond, so ginger hair on head 1 skips it.
        List<int> skipped = inAge < RecedingFromAge ? [UnusedGroup, RecedingGroup] : [UnusedGroup];
        if (IsFair(inHeadID) && inHairColourID is not (Black or Brown or Blond))
            skipped.Add(ShowyGroup);

        // Bald leaves an empty list, from which Pick returns null, and Show then hides the hair
        // layer.
        mMaleHairStyles = inHairColourID == Bald ? [] : mPortraitPartDatabase.GetHairEntries(inHairColourID, skipped);
        Show(portraitHair, Pick(mMaleHairStyles, inSeed));
    }

    public void SetupMaleFacialHair(int inHairColourID, int inSeed)
    {
        // One roll decides both whether there is a beard and how wide the choice is: 0.3 is clean
        // shaven, 0.7 picks without the showy group and 0.96 picks with it.
        var roll = Roll(inSeed);
        if (roll < CleanShavenShare)
        {
            Show(portraitFacialHair, null);
            return;
        }

        mFacialHair = mPortraitPartDatabase.GetFacialHairEntries(inHairColourID, roll < OrdinaryBeardShare ? [ShowyGroup] : []);
        Show(portraitFacialHair, Pick(mFacialHair, inSeed));
        if (mFacialHair.Count == 0)
            Log.Warning($"Facial Hair is not in selection! ID -> {Draw(-1, inSeed)} HairStyles -> {mFacialHair.Count}");
    }

    protected override void OnAttached() => GetPortraitParts();

    private static bool IsFair(int inHead) => inHead is >= FairestHead and <= DarkestFairHead;

    /// <summary>
    /// Each call starts a new generator, so a seed gives the same roll wherever it is used. Steps
    /// that share a seed are therefore linked, not independent.
    /// </summary>
    private static float Roll(int inSeed) => RandomUtility.GetRandom01(new RandomGenerator(inSeed));

    private static int Draw(int inHighest, int inSeed) => RandomUtility.GetRandomRange(0, inHighest, new RandomGenerator(inSeed));

    /// <summary>
    /// On an empty list any index is out of range, so the result is the type's default, which is
    /// null for a part.
    /// </summary>
    private static T? Pick<T>(List<T> inChoices, int inSeed) => inChoices.ElementAtOrDefault(Draw(inChoices.Count - 1, inSeed));

    private void SetupFemale(int inSeed)
    {
        Show(portraitHead, Pick(mFemaleHeads, inSeed));
        Show(portraitHair, Draw(FemaleHairDie, inSeed) > FemaleHairAbove ? Pick(mFemaleHairStyles, inSeed) : null);
        // The widget may have shown a bearded man before, so the layer has to be cleared here.
        Show(portraitFacialHair, null);
    }

    /// <summary>Head, hair and beard all follow one roll, so it is the features that tell two such faces apart.</summary>
    private void SetupFeatures(int inSeed)
    {
        var random = new RandomGenerator(inSeed);
        // Skips the number that other fresh generators on this seed would give first, so the
        // features do not start from the same one.
        random.NextDouble();
        // Images and choices are paired by position, and Zip stops at the shorter of the two. The
        // shared generator moves on with each feature.
        foreach (var (image, choices) in portraitFeatures.Zip(mPortraitPartDatabase.features))
            image.Sprite = mPortraitPartDatabase.GetCachedIcon(choices[random.Next(choices.Length)]);
    }

    private void Show(Image inLayer, PortraitPartDatabaseEntry? inPart)
    {
        inLayer.Node.Active = inPart is not null;
        inLayer.Sprite = inPart?.GetComponentImage();
        // Colour types count from 1, so type 1 reads hairColours[0]. A part with type 0 leaves the
        // layer's colour as it was.
        if (inPart?.hairColourType is > 0 and var colour)
            inLayer.Color = mPortraitPartDatabase.hairColours[colour - 1];
    }
}
