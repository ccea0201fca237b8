/*
 * Holds the graphics level, restores it from the preferences and answers which features are drawn
 * at it. The level is read lazily: the first use of currentQuality loads it, and Setup then
 * applies it to the renderer and announces it. ApplyQuality is the one path that stores a level
 * and raises the events, for both startup and the player's choices.
 */
using static Stumpfire.Match.GraphicsQualityManager.GraphicsQualitySetting;

namespace Stumpfire.Match;

/// <summary>The player's graphics quality level, and what is drawn at it.</summary>
public class GraphicsQualityManager
{
    public enum GraphicsQualitySetting
    {
        VeryLow,
        Low,
        Medium,
        High,
        VeryHigh,
        Count,
    }

    public const string QUALITY_SETTING_PREF = "GraphicsQuality";

    private const int PlatformFrameRate = -1;

    public bool isReady;

    private GraphicsQualitySetting mCurrentQuality;
    private bool mQualityInitialized;

    public event Action<GraphicsQualitySetting>? OnQualityChanged;
    public event Action? OnUserQualityChangeFinished;

    public GraphicsQualitySetting currentQuality
    {
        get
        {
            InitializeQualitySetting();
            return mCurrentQuality;
        }
    }

    public bool useDistantScenery => currentQuality > VeryLow;
    public bool isTownVisible => currentQuality > Low;
    public bool useClouds => currentQuality > Low;
    public bool useCloudShadows => currentQuality > Low;
    public bool useGoalNets => currentQuality > Low;
    public bool useCloserFog => currentQuality < Medium;
    public bool useUIBackgroundEffects => currentQuality > Medium;
    /// <summary>
    /// This and the flags below read the field without loading it, so Setup or currentQuality must
    /// come first; until then the field is VeryLow and they answer for that level.
    /// </summary>
    public bool ambientParticles => mCurrentQuality > Low;
    public bool showSponsorBoards => mCurrentQuality > Medium;
    public bool showTraffic => mCurrentQuality > Medium;
    public bool showPitchsideStaff => mCurrentQuality > Medium;
    public bool useLowResolutionLightMap => mCurrentQuality < High;
    public bool useLowResolutionShadowMap => mCurrentQuality < High;

    public void Setup()
    {
        // Reading currentQuality loads the stored level, so what is applied and saved back is
        // already reduced to one of the three choices.
        ApplyQuality(currentQuality, false);
        isReady = true;
    }

    /// <summary>The player chooses among three levels, so those in between are read as the one below.</summary>
    public void InitializeQualitySetting()
    {
        if (!mQualityInitialized)
            mCurrentQuality = StoredQuality();
        mQualityInitialized = true;

        // Low becomes VeryLow and High becomes Medium. This runs on every read of currentQuality,
        // not just the first, so it also covers levels set later by ApplyQuality.
        if (mCurrentQuality is Low or High)
            mCurrentQuality--;
        if (!World.SupportsTextureFormat)
            World.MipmapLimit = 1;
    }

    /// <summary>The stored level; a number that is no level, which the options never store, is read as the default.</summary>
    private static GraphicsQualitySetting StoredQuality()
    {
        var stored = Preferences.GetInt(QUALITY_SETTING_PREF, (int)Medium);
        // Count only marks the end of the levels, so it is excluded: 4 is accepted, while 5 and -1
        // fall through to the default.
        if (stored is >= (int)VeryLow and < (int)Count)
            return (GraphicsQualitySetting)stored;

        Log.Warning($"The stored graphics quality {stored} is no level, so the game uses {Medium}.");
        return Medium;
    }

    public void ApplyQuality(GraphicsQualitySetting inQuality, bool inUserInput)
    {
        World.QualityLevel = (int)inQuality;
        // The two top levels use full-size textures; the others skip the largest mipmap.
        World.MipmapLimit = inQuality is High or VeryHigh ? 0 : 1;
        Host.Current.TargetFrameRate = PlatformFrameRate;
        Preferences.SetInt(QUALITY_SETTING_PREF, (int)inQuality);
        // Set before the events are raised, so that handlers asking for the feature flags get
        // answers for the new level.
        mCurrentQuality = inQuality;

        OnQualityChanged?.Invoke(inQuality);
        // Startup passes false, so listeners to this event hear only of changes the player made.
        if (inUserInput)
            OnUserQualityChangeFinished?.Invoke();
    }
}
