namespace Stumpfire.Rules.Core;

/// <summary>The game's display texts, in the language that the player chose.</summary>
public static partial class Localisation
{
    public const string frontendPrefix = "HLW_F_Frontend_";
    public const string locMainPrefix = "HLW_C_Loc_";
    public const string c_language_key = "SF_Language";

    public static readonly string[] localisationSheetsLocal = ["Data/Localisation/Localisation"];
    public static readonly SpecialStringsGenderTable genderTable = new();

    private static TextTable? mPrefixTable;

    static Localisation() => RunningHost.Stopped += Reset;

    /// <summary>Raised once the texts of the new language are loaded.</summary>
    public static event Action? OnLanguageChange;

    private static Language mCurrentLanguage = Language.English;

    public static Language currentLanguage
    {
        get => mCurrentLanguage;
        private set
        {
            mCurrentLanguage = value;
            mLook?.Set(value);
            UpdateNumberFormattingEnums();
        }
    }

    private static TextTable loadedTable
    {
        get
        {
            if (mPrefixTable is null)
                LoadData();
            return mPrefixTable!;
        }
    }

    /// <summary>
    /// Loads the texts of the saved language, else of the device's, else of English, and leaves the system's fonts for the
    /// letters that the game's font lacks to be looked for as each is first drawn.
    /// </summary>
    public static void LoadStartingLanguage()
    {
        if (SavedLanguage() is { } saved)
            currentLanguage = saved;
        else
            currentLanguage = IsValidLanguage(deviceLanguage) ? deviceLanguage : Language.English;
        LoadData();
    }

    /// <summary>The language saved by its name; a number or a name of no language leaves the choice to the device.</summary>
    private static Language? SavedLanguage()
    {
        var stored = Preferences.GetString(c_language_key);
        return Enum.TryParse(stored, out Language saved) && Enum.GetName(saved) == stored ? saved : null;
    }

    public static void SetCurrentLanguage(Language inLanguage, bool inSave = true)
    {
        if (inSave)
        {
            Preferences.SetString(c_language_key, inLanguage.ToString());
            Preferences.Save();
        }

        if (inLanguage == currentLanguage)
            return;

        currentLanguage = inLanguage;
        mLook?.Changed();
        LoadData();
        OnLanguageChange?.Invoke();
    }

    /// <summary>Starts reading the sheets on a spare thread, for the first load to find them read. Any thread may call this.</summary>
    public static void ReadAhead()
    {
        foreach (var sheet in localisationSheetsLocal)
            LocalisationReader.ReadAhead(sheet);
    }

    public static void LoadData()
    {
        genderTable.LoadGenderTableDatabase();
        mPrefixTable = [];
        LoadLocalDataData();
    }

    public static void LoadLocalDataData()
    {
        foreach (var sheet in localisationSheetsLocal)
            LocalisationReader.LoadFromFile(sheet, mPrefixTable ??= []);
    }

    /// <summary>Every sheet ships with the game, so there is nothing to fetch.</summary>
    public static void LoadAssetBundleDataData()
    {
    }

    public static List<LocalisationEntry> GetTextEntries() => [.. loadedTable.Values.SelectMany(texts => texts.Values)];

    private static void Reset()
    {
        mPrefixTable = null;
        OnLanguageChange = null;
        currentLanguage = Language.English;
    }
}
