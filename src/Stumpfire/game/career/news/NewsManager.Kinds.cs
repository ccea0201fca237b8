/*
 * Names the kinds that sort a news article by subject, rank and action.
 */
namespace Stumpfire.Career;

public partial class NewsManager
{
    public enum Category
    {
        None,
        General,
        TwitterLink,
        FBLink,
        HollowmereWebLink,
        ServerUpdate,
        Maintenance,
        StadiumOfTheWeek,
        Tips,
        World,
        StoreSale,
        WorldClubCupWinner,
        TopPlayer,
        TeamOfTheWeek,
        DeveloperInterview,
        Events,
    }

    public enum ArticleType
    {
        Main,
        Sub,
    }

    /// <summary>
    /// NewsItem.IsClaimable lists the claim members one by one, so a new one must be added there. A
    /// member's name can also appear as the action's label.
    /// </summary>
    public enum ActionType
    {
        None,
        WebLink,
        ScreenLink,
        StoreLink,
        ClaimCurrencyCompensation,
        ClaimFootballerCompensation,
        ClaimPackCompensation,
        Count,
    }
}
