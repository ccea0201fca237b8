/*
 * Names what a news article is about, its rank as main or sub article, and the action it offers.
 * Categories other than None carry the id of their heading's text in an attribute. Values follow
 * from the order of the members, so one inserted in the middle renumbers those after it.
 */
namespace Stumpfire.Rules.Career;

public static class NewsKinds
{
    /// <summary>What an article is about; <see cref="None"/> shows no heading.</summary>
    public enum Category
    {
        None,
        [LocalisationID(Texts.Keys.NewsGeneral)] General,
        [LocalisationID(Texts.Keys.NewsTwitter)] TwitterLink,
        [LocalisationID(Texts.Keys.NewsFacebook)] FBLink,
        [LocalisationID(Texts.Keys.NewsWeb)] HollowmereWebLink,
        [LocalisationID(Texts.Keys.NewsUpdate)] ServerUpdate,
        [LocalisationID(Texts.Keys.NewsMaintenance)] Maintenance,
        [LocalisationID(Texts.Keys.NewsGround)] StadiumOfTheWeek,
        [LocalisationID(Texts.Keys.NewsTips)] Tips,
        [LocalisationID(Texts.Keys.NewsWorld)] World,
        [LocalisationID(Texts.Keys.NewsSale)] StoreSale,
        [LocalisationID(Texts.Keys.NewsCupWinner)] WorldClubCupWinner,
        [LocalisationID(Texts.Keys.NewsTopPlayer)] TopPlayer,
        [LocalisationID(Texts.Keys.NewsTeamOfTheWeek)] TeamOfTheWeek,
        [LocalisationID(Texts.Keys.NewsInterview)] DeveloperInterview,
        [LocalisationID(Texts.Keys.NewsEvents)] Events,
    }

    public enum ArticleType
    {
        Main,
        Sub,
    }

    /// <summary>
    /// None is a real member with the value 0, so Count is 7 with None included.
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
