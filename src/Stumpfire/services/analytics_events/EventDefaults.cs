/*
 * Completes Init and ClientInit from the device before the shared checks in EventRecord run.
 * ClientInit works in passes: Fill asks for one missing answer, Resume stores it and calls Fill
 * again, and the caller's continuation runs once both answers are set. Which fields are set is the
 * only record of progress.
 */
using Tarnwick.Core;

namespace Tarnwick.TalvexEvents;

public partial class Init
{
    protected override void Fill(Action cb)
    {
        SetDefault(nameof(Platform), TalvexDefaults.Platform);
        base.Fill(cb);
    }
}

public partial class ClientInit
{
    /// <summary>Runs again after each fact that the device answers later.</summary>
    protected override void Fill(Action cb)
    {
        // Repeating this on each pass is cheap: SetDefault skips what is already set and asks
        // again just for values that came back empty.
        FillDeviceFacts();
        if (!IsSet(nameof(AdvertisingTrackingEnabled)))
        {
            // An answer of false counts as set, so the next pass moves on to the device id.
            TalvexDefaults.AdvertisingTrackingEnabled(isEnabled => Resume(() => AdvertisingTrackingEnabled = isEnabled, cb));
        }
        else if (!IsSet(nameof(DeviceId)))
        {
            // The dispatcher runs what its own work queues in the same frame, where an id that stays empty would never let go.
            TalvexDefaults.DeviceId(id => FrameLoop.Post(() => Resume(() => DeviceId = id, cb)));
        }
        else
        {
            base.Fill(cb);
        }
    }

    /// <summary>
    /// The combined delegate runs in order, answer first. The other way round, Fill would find the
    /// field still unset and ask again.
    /// </summary>
    private void Resume(Action inStoreAnswer, Action inContinuation) =>
        MainThreadDispatcher.Invoke(inStoreAnswer + (() => Fill(inContinuation)), runImmediately: false);

    private void FillDeviceFacts()
    {
        SetDefault(nameof(BundleId), TalvexDefaults.BundleId);
        SetDefault(nameof(ClientGameVersion), TalvexDefaults.ClientGameVersion);
        SetDefault(nameof(ClientModuleVersion), TalvexDefaults.ClientModuleVersion);
        SetDefault(nameof(DeviceArchitecture), TalvexDefaults.DeviceArchitecture);
        SetDefault(nameof(DeviceDisplayHeight), TalvexDefaults.DeviceDisplayHeight);
        SetDefault(nameof(DeviceDisplayWidth), TalvexDefaults.DeviceDisplayWidth);
        SetDefault(nameof(DeviceLanguage), TalvexDefaults.DeviceLanguage);
        SetDefault(nameof(DeviceName), TalvexDefaults.DeviceName);
        SetDefault(nameof(DeviceNrCores), TalvexDefaults.DeviceNrCores);
        SetDefault(nameof(DeviceRam), TalvexDefaults.DeviceRam);
        SetDefault(nameof(DeviceType), TalvexDefaults.DeviceType);
        SetDefault(nameof(OsVersion), TalvexDefaults.OsVersion);
        SetDefault(nameof(Timezone), TalvexDefaults.Timezone);
        SetDefault(nameof(VendorId), TalvexDefaults.VendorId);
    }
}
