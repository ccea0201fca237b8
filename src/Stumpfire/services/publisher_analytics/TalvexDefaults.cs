/*
 * Gathers facts about the machine, the game and this installation from the host, the runtime, the
 * settings and the preferences. Most are read afresh at each call; the installation id is created
 * on first use and then kept in the preferences.
 */
using System.Runtime.InteropServices;

namespace Tarnwick;

/// <summary>The facts about this machine that events carry.</summary>
public static class TalvexDefaults
{
    public const string InstallationIdKey = "TalvexInstallationId";

    private static readonly string[] KnownLanguages =
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he is id it ja ko lv lt no pl pt ro ru sr sk sl es sv th tr uk vi hu"
            .Split(' ');

    public static Version LibraryVersion { get; } = new(1, 0, 0);

    internal static PlatformServices Services => App.instance.platform;

    private static DeviceFacts device => Host.Current.Device;

    public static string BundleId() => Services.Settings["app_id"] ?? "stumpfire";

    public static string ClientGameVersion() => App.version;

    public static string ClientModuleVersion() => $"{LibraryVersion}-desktop";

    /// <summary>
    /// The architecture of the running process, which differs from the machine's under emulation:
    /// an x64 build on an Arm64 system gives X64.
    /// </summary>
    public static string DeviceArchitecture() => RuntimeInformation.ProcessArchitecture.ToString();

    public static double DeviceDisplayHeight() => Host.Current.ScreenSize.Y;

    public static double DeviceDisplayWidth() => Host.Current.ScreenSize.X;

    /// <summary>
    /// An empty language gives "--" and one outside the list gives "??". The match is exact, so
    /// "de" passes but "de-AT" becomes "??".
    /// </summary>
    public static string DeviceLanguage() =>
        device.Language is "" ? "--" : KnownLanguages.Contains(device.Language) ? device.Language : "??";

    public static string DeviceName() => device.Model;

    public static int DeviceNrCores() => Environment.ProcessorCount;

    public static long DeviceRam() => device.MemoryMegabytes;

    public static string DeviceType() => $"Unknown (platform={Platform()})";

    public static string OsVersion() => device.OperatingSystem;

    public static string Platform() =>
        OperatingSystem.IsLinux() ? "linux" : OperatingSystem.IsWindows() ? "windows" : OperatingSystem.IsMacOS() ? "osx" : "?";

    public static string Timezone()
    {
        var offset = Host.Current.Clock.GetLocalNow().Offset;
        // The sign comes from the whole offset, because the hours of minus 00:30 are 0 and would
        // lose it. Hours and minutes are both negative west of Greenwich, hence Abs on each: minus
        // 3.5 hours gives GMT-03:30.
        return $"GMT{(offset < TimeSpan.Zero ? '-' : '+')}{Math.Abs(offset.Hours):D2}:{Math.Abs(offset.Minutes):D2}";
    }

    /// <summary>A random id of this installation. It is not the device identity that logs in, which is a secret.</summary>
    public static string VendorId()
    {
        // Created only if absent, so later calls return the same id for as long as the preferences
        // keep it.
        if (!Preferences.Has(InstallationIdKey))
            Preferences.SetString(InstallationIdKey, TalvexBusinessLayer.GenerateUniqueId().ToString());

        return Preferences.GetString(InstallationIdKey);
    }

    /// <summary>A desktop has no advertising identifier, so the installation's id stands in.</summary>
    public static void DeviceId(Action<string> callback)
    {
        var id = VendorId();
        TalvexDatadogReporter.Instance.ReportDeviceId(id.Length > 0);
        // The callback runs before DeviceId returns, so the caller must be ready for it at once.
        callback(id);
    }

    public static void AdvertisingTrackingEnabled(Action<bool> callback) => callback(false);
}
