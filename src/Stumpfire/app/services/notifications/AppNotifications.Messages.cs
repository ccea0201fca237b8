/*
 * Holds the pools of reminder texts and draws from them at random. The draw happens while the plan
 * is made, so a reminder's wording is fixed once it is scheduled, and two reminders in one plan
 * can carry the same text. Entries are text ids, which ScheduleNotification localises when it
 * books them.
 */
namespace Stumpfire.Shell;

public partial class AppNotifications
{
    private static readonly Message[] mQuickSessionMessages =
    [
        new(Texts.RemindOneMore, Texts.RemindOneMoreTitle),
        new(Texts.RemindNets, Texts.RemindNetsTitle),
        new(Texts.RemindToss, Texts.RemindTossTitle),
        new(Texts.RemindLights, Texts.RemindLightsTitle),
        new(Texts.RemindFans, Texts.RemindFansTitle),
        new(Texts.RemindScouts, Texts.RemindScoutsTitle),
        new(Texts.RemindOrder, Texts.RemindOrderTitle),
        new(Texts.RemindRivals, Texts.RemindRivalsTitle),
        new(Texts.RemindPitch, Texts.RemindPitchTitle),
    ];

    private static readonly Message[] mSessionMessages =
    [
        new(Texts.RemindPavilion, Texts.RemindPavilionTitle),
        new(Texts.RemindTable, Texts.RemindTableTitle),
    ];

    private static readonly Message[] mFirstMessagesOfDay =
    [
        new(Texts.RemindMorning, Texts.RemindMorningTitle),
        new(Texts.RemindFreshDay, Texts.RemindFreshDayTitle),
        new(Texts.RemindDeals, Texts.RemindDealsTitle),
        new(Texts.RemindMissed, Texts.RemindMissedTitle),
        new(Texts.RemindTrophy, Texts.RemindTrophyTitle),
    ];

    /// <summary>
    /// Both entries also stand in the quick session pool, so a text changed in one list has to be
    /// changed in the other to stay in step.
    /// </summary>
    private static readonly Message[] mEveningMessages =
    [
        new(Texts.RemindLights, Texts.RemindLightsTitle),
        new(Texts.RemindFans, Texts.RemindFansTitle),
    ];

    /// <summary>
    /// Returns finished text in the current language, whereas the getters below return a Message
    /// still to be localised.
    /// </summary>
    public string GetCupMessage() => (RandomUtility.GetCoinFlip() ? Texts.RemindCupTie : Texts.RemindCupRun).Localise();

    private static Message GetQuickSessionMessage() => mQuickSessionMessages.GetRandomElement();

    private static Message GetSessionMessage() => mSessionMessages.GetRandomElement();

    private static Message GetFirstMessageOfDay() => mFirstMessagesOfDay.GetRandomElement();

    private static Message GetEveningMessage() => mEveningMessages.GetRandomElement();
}
