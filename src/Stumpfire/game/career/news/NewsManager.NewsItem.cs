/*
 * Prepares a news entry for display. The constructor copies the entry's flags and calls
 * OnLanguageChange to choose the texts, which must be called again whenever the language changes.
 * The remaining properties read the entry each time, with its tick counts turned into UTC dates.
 */
using static Stumpfire.Rules.Career.NewsKinds;

namespace Stumpfire.Career;

public partial class NewsManager
{
    /// <summary>An article as it is shown: its texts in the current language, its picture, and its times as dates.</summary>
    public class NewsItem
    {
        public readonly NewsDataEntry entry;
        public string title = "";
        public string content = "";
        public string actionText = "";
        public Sprite? image;
        /// <summary>
        /// Starts as a copy of the entry's flag, so a change here does not reach the entry.
        /// </summary>
        public bool hasClaimed;
        public bool isNew;
        public int downloadRetry;
        public bool isLoadingImage;

        public NewsItem(NewsDataEntry inEntry)
        {
            entry = inEntry;
            (hasClaimed, isNew) = (inEntry.hasClaimed, inEntry.isNew);
            OnLanguageChange();
        }

        public string newsID => entry.newsID;
        public Category category => entry.category;
        public string? iconName => entry.icon;
        public string? imageURL => entry.imageURL;
        public string? banner => entry.banner;
        public ArticleType articleType => entry.articleType;
        public ActionType actionType => entry.actionType;
        public string? actionParameter => entry.actionParameter;
        public bool isUrgent => entry.isUrgent;
        public bool isHeaderOnly => entry.isHeaderOnly;
        public DateTime timestampUTC => TimeOf(entry.timestampUTC) ?? DateTime.MinValue;
        public DateTime? expiryTimeUTC => TimeOf(entry.expiryTimeUTC);
        public DateTime? actionExpiryUTC => TimeOf(entry.actionExpiryUTC);

        public bool IsClaimable =>
            actionType is ActionType.ClaimCurrencyCompensation or ActionType.ClaimFootballerCompensation
                or ActionType.ClaimPackCompensation;

        /// <summary>
        /// Without an expiry time the comparison is false, so the article does not expire.
        /// </summary>
        public bool IsExpired => expiryTimeUTC < TimeManager.UTCNow();

        public bool ActionHasTimer => actionExpiryUTC != null;

        /// <summary>
        /// Gives zero both when the time has run out and when there is no timer; ActionHasTimer
        /// tells the two apart.
        /// </summary>
        public TimeSpan GetActionRemainingTime() =>
            actionExpiryUTC - TimeManager.UTCNow() is { Ticks: > 0 } remaining ? remaining : TimeSpan.Zero;

        public void OnLanguageChange()
        {
            var localised = entry.GetLocalisedData(Localisation.currentLanguage);
            title = localised?.title ?? Worded(entry.title);
            content = localised?.content ?? Worded(entry.content);
            // A translation's label is used even when empty. Otherwise a parameter such as
            // "Open|shop" gives "Open", and a missing parameter gives the action's name.
            var label = localised != null ? localised.actionText
                : string.IsNullOrEmpty(actionParameter) ? actionType.ToString()
                : Worded(actionParameter.Split('|')[0]);
            // Catches an empty translated label, and a parameter that starts with the bar.
            actionText = string.IsNullOrEmpty(label) ? Texts.NewsDefaultAction.Localise() : label;
        }

        // The articles that ship with the game name rows of the text sheet in place of their words.
        private static string Worded(string inText) =>
            inText.StartsWith(Localisation.frontendPrefix, StringComparison.Ordinal) ? Localisation.Localise(inText) : inText;

        /// <summary>
        /// Zero or negative ticks mean that no time was set.
        /// </summary>
        private static DateTime? TimeOf(long inTicks) => inTicks > 0 ? new DateTime(inTicks, DateTimeKind.Utc) : null;
    }
}
