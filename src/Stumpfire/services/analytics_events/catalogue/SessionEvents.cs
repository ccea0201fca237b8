/*
 * Declares the telemetry events for sessions, accounts, consent, tutorials and notifications. Init
 * and ClientInit are partial because their other halves override Fill to add device facts before
 * the checks. A defaulted field that is still unset draws no warning in Fill, but an attempt to
 * store an empty text in it is logged as an error.
 */
namespace Tarnwick.TalvexEvents;

/// <summary>A session begins.</summary>
public sealed partial class Init() : EventRecord("init")
{
    [Optional(256)] public string AbTestName { get => Text(); set => Set(value); }
    [Optional(10)] public string Country { get => Text(); set => Set(value); }
    [Optional(256)] public string GameVersion { get => Text(); set => Set(value); }
    [Required(50)] public string LoginType { get => Text(); set => Set(value); }
    /// <summary>
    /// Init's Fill supplies this when the caller has not; a platform set by the caller is kept.
    /// </summary>
    [Defaulted] public string Platform { get => Text(); set => Set(value); }
    [Optional(256)] public string Variant { get => Text(); set => Set(value); }
}

/// <summary>The machine that a session runs on.</summary>
public sealed partial class ClientInit() : EventRecord("client_init")
{
    /// <summary>
    /// Optional by rule, yet ClientInit's Fill holds the event back until this has been answered or
    /// set beforehand.
    /// </summary>
    [Optional] public bool AdvertisingTrackingEnabled { get => Get<bool>(); set => Set(value); }
    [Defaulted] public string BundleId { get => Text(); set => Set(value); }
    [Optional] public string ClientGameVersion { get => Text(); set => Set(value); }
    [Defaulted] public string ClientModuleVersion { get => Text(); set => Set(value); }
    [Optional] public string DeviceArchitecture { get => Text(); set => Set(value); }
    [Optional] public double DeviceDisplayHeight { get => Get<double>(); set => Set(value); }
    [Optional] public double DeviceDisplayWidth { get => Get<double>(); set => Set(value); }
    /// <summary>
    /// An empty id is refused by Set, so Fill asks for it again and the event waits until a usable
    /// one arrives. Setting it beforehand skips the request.
    /// </summary>
    [Defaulted] public string DeviceId { get => Text(); set => Set(value); }
    [Optional] public string DeviceLanguage { get => Text(); set => Set(value); }
    [Optional] public string DeviceName { get => Text(); set => Set(value); }
    [Optional] public int DeviceNrCores { get => Get<int>(); set => Set(value); }
    [Optional] public long DeviceRam { get => Get<long>(); set => Set(value); }
    [Optional] public string DeviceType { get => Text(); set => Set(value); }
    /// <summary>
    /// Unlike ClientGameVersion, this is not filled in from the device, so it is sent only when the
    /// caller sets it.
    /// </summary>
    [Optional(256)] public string GameVersion { get => Text(); set => Set(value); }
    [Optional] public string OsVersion { get => Text(); set => Set(value); }
    [Defaulted] public string Timezone { get => Text(); set => Set(value); }
    /// <summary>
    /// An empty answer is left out without an error, because the field is optional. The same answer
    /// for Timezone, which is defaulted, would be logged.
    /// </summary>
    [Optional] public string VendorId { get => Text(); set => Set(value); }
}

/// <summary>The notification settings at a session's start.</summary>
public sealed class ClientInitExtended() : EventRecord("client_init_extended")
{
    /// <summary>
    /// Can be assigned without checking for an empty id: the key is then simply left out.
    /// </summary>
    [Optional(256)] public string NotificationId { get => Text(); set => Set(value); }
    [Optional] public bool NotificationsEnabled { get => Get<bool>(); set => Set(value); }
}

/// <summary>A spell in the foreground ends.</summary>
public sealed class Session() : EventRecord("session")
{
    [Required] public long SessionLength { get => Get<long>(); set => Set(value); }
}

/// <summary>The account was linked.</summary>
public sealed class ExternalIdUpdate() : EventRecord("external_id_update")
{
    [Required(256)] public string Id { get => Text(); set => Set(value); }
    /// <summary>
    /// OnAccountLinked fills this with the text of the account type, so renaming a member of that
    /// type changes what is sent.
    /// </summary>
    [Required(50)] public string Type { get => Text(); set => Set(value); }
}

/// <summary>A friend's invitation was accepted.</summary>
public sealed class FriendReferalAccepted() : EventRecord("friend_referal_accepted")
{
    [Required] public bool ViaReferal { get => Get<bool>(); set => Set(value); }
}

/// <summary>The privacy notice was answered.</summary>
public sealed class PrivacyPolicyConsent() : EventRecord("privacy_policy_consent")
{
    /// <summary>
    /// Its two neighbours are required, so an event with no fields set draws warnings for Context
    /// and Step but not for this one.
    /// </summary>
    [Optional(50)] public string ClickResult { get => Text(); set => Set(value); }
    [Required(256)] public string Context { get => Text(); set => Set(value); }
    [Required(50)] public string Step { get => Text(); set => Set(value); }
}

/// <summary>A new player got this far.</summary>
public sealed class FtueTracker() : EventRecord("FTUE_tracker")
{
    /// <summary>
    /// The event's own name is sent exactly as given to the base class, capitals included; the
    /// change to snake case applies to field names.
    /// </summary>
    [Required(10000)] public string Metadata { get => Text(); set => Set(value); }
}

/// <summary>A tutorial step was reached.</summary>
public sealed class TutorialSteps() : EventRecord("tutorial_steps")
{
    [Required(256)] public string StepName { get => Text(); set => Set(value); }
    /// <summary>
    /// Step 0 is a valid value: it is stored, sent and satisfies the required rule.
    /// </summary>
    [Required] public int StepNumber { get => Get<int>(); set => Set(value); }
}

/// <summary>A reminder was scheduled.</summary>
public sealed class NotificationSent() : EventRecord("notification_sent")
{
    [Required(256)] public string Category { get => Text(); set => Set(value); }
    [Required(256)] public string NotificationId { get => Text(); set => Set(value); }
}

/// <summary>A reminder was opened.</summary>
public sealed class NotificationInteracted() : EventRecord("notification_interacted")
{
    /// <summary>
    /// OnPlayfabStart runs before this is published, so opening a reminder can itself start the
    /// client.
    /// </summary>
    [Required(256)] public string NotificationId { get => Text(); set => Set(value); }
}

/// <summary>Reminders were switched on or off.</summary>
public sealed class NotificationsEnabled() : EventRecord("notifications_enabled")
{
    [Required(256)] public string EnableType { get => Text(); set => Set(value); }
    /// <summary>
    /// Switching reminders off is sent as false rather than by leaving the key out.
    /// </summary>
    [Required] public bool Enabled { get => Get<bool>(); set => Set(value); }
}
