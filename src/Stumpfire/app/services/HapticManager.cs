/*
 * Turns a requested vibration strength into a device pattern, shifted by the player's stored
 * level. Vibrate is the way in: it checks that the app and haptics support exist, adjusts the
 * strength, then maps it to a pattern. Stored levels pass through Bound on both read and write, so
 * a number outside the enum can't reach the arithmetic.
 */
namespace Stumpfire.Shell;

/// <summary>Vibrates the device as strongly as the player likes.</summary>
public static class HapticManager
{
    /// <summary>The strength that a control asks for.</summary>
    public enum MMVibration
    {
        None,
        VeryLow,
        Low,
        Medium,
        Warning,
        Failure,
    }

    /// <summary>The player's setting.</summary>
    public enum MMVibrationLevel
    {
        Off,
        Low,
        Medium,
        High,
    }

    private const string LevelKey = "Vibration";

    public static MMVibrationLevel level => Bound(Preferences.GetInt(LevelKey, (int)MMVibrationLevel.Medium));

    public static void SetVibrationLevel(int inLevel) => Preferences.SetInt(LevelKey, (int)Bound(inLevel));

    public static void Vibrate(MMVibration inVibration)
    {
        if (App.exists && App.instance.platform.Haptics is { IsSupported: true } haptics
            && AdjustVibrationForPlayerPrefs(inVibration) is not MMVibration.None and var adjusted)
        {
            haptics.Play(GetTypeForMMVibration(adjusted));
        }
    }

    public static MMVibration AdjustVibrationForPlayerPrefs(MMVibration inVibration)
    {
        // Medium is the neutral level, Low subtracts one step and High adds one. A Medium request
        // (3) becomes Low (2) or Warning (4), and VeryLow on the Low level becomes None, so
        // nothing plays. The member order of both enums therefore matters.
        var strength = level == MMVibrationLevel.Off ? MMVibration.None : inVibration + (level - MMVibrationLevel.Medium);
        return (MMVibration)Math.Clamp((int)strength, (int)MMVibration.None, (int)MMVibration.Failure);
    }

    /// <summary>
    /// None would fall into the default arm and give the Failure pattern, so Vibrate filters it out
    /// first.
    /// </summary>
    public static HapticPattern GetTypeForMMVibration(MMVibration inVibration) => inVibration switch
    {
        MMVibration.VeryLow => HapticPattern.Selection,
        MMVibration.Low => HapticPattern.LightImpact,
        MMVibration.Medium => HapticPattern.MediumImpact,
        MMVibration.Warning => HapticPattern.Warning,
        _ => HapticPattern.Failure,
    };

    private static MMVibrationLevel Bound(int inLevel) =>
        (MMVibrationLevel)Math.Clamp(inLevel, (int)MMVibrationLevel.Off, (int)MMVibrationLevel.High);
}
