/*
 * Reads stories on the news screen, collects a gift and follows links. OpenWelcome walks from the
 * club screen to the welcome story, which must be old enough to need the button that loads more.
 * Follow skips the screen's buttons: it wraps an action and its parameter in a made-up story and
 * hands that to DoNewsAction, so links that no real story carries can be tried.
 */
using static Stumpfire.Career.NewsManager;
using System.Globalization;
using static Stumpfire.Rules.Career.NewsKinds;

namespace Stumpfire.Journeys;

/// <summary>Reading the news and following its links.</summary>
public sealed class NewsTests : CareerJourney
{
    [Fact]
    public void AnOlderStoryIsReadAndItsGiftCollectedOnce()
    {
        // Six days on, the welcome story is no longer among those listed at first, which
        // OpenWelcome checks.
        game.Restart(TimeSpan.FromDays(6));
        var influence = Game.instance.financesManager.influence;
        OpenWelcome();
        game.Tap("collectButton");
        game.Settle();

        game.Restart();
        // The gift of 20 is in the stored balance, and the missing button below shows that it
        // cannot be taken again.
        Assert.Equal(influence + 20, Game.instance.financesManager.influence);
        Assert.False(Game.instance.newsManager.News["welcome"].isNew);
        OpenWelcome();
        Assert.Empty(Driver.FindAll("collectButton"));

        game.Press(Key.Escape);
        // The first Escape closes only the story, and the second leaves the news screen.
        Assert.False(game.PlayUntil<NewsScreen>().articleDetails.Node.Active);
        game.Press(Key.Escape);
        game.PlayUntil<ClubScreen>();
    }

    /// <summary>A story's date is written in the reader's own order: year first in Japanese, the day first in German.</summary>
    [Theory]
    [InlineData(Language.Japanese, "yyyy/MM/dd")]
    [InlineData(Language.German, "dd.MM.yyyy")]
    public void AStorysDateIsInTheLanguagesOwnOrder(Language language, string order)
    {
        game.CloseDialogs();
        // Changes the language for the running game without saving it as the player's choice.
        Localisation.SetCurrentLanguage(language, inSave: false);
        var news = game.Open<NewsScreen>();
        game.Settle();
        var articles = news.Node.SelfAndDescendants().Select(node => node.Get<UINewsArticle>()).OfType<UINewsArticle>()
            .Where(article => article.Node.ActiveInTree).ToList();
        Assert.NotEmpty(articles);
        // An exact parse accepts only this order and these separators, so a date in another style
        // fails, and its text is given as the message.
        Assert.All(articles, article => Assert.True(
            DateTime.TryParseExact(article.dateText.Text, order, CultureInfo.InvariantCulture, DateTimeStyles.None, out _),
            article.dateText.Text));
    }

    [Fact]
    public void OnlyWebAddressesAndNamedScreensAreFollowed()
    {
        game.CloseDialogs();
        var news = game.Open<NewsScreen>();
        foreach (var link in new[] { "Open", "Open|file:///etc/passwd", "Open|/usr/bin/env", "Open|https://example.com/" })
            Follow(ActionType.WebLink, link);

        // A missing name, None, a bare number and an unknown name must all leave the player where
        // he is.
        foreach (var link in new[] { "Go", "Go|None", "Go|13", "Go|Nowhere" })
            Follow(ActionType.ScreenLink, link);

        // Of the four web links only the https one may reach the host. The bare word, the file
        // address and the plain path are dropped.
        Assert.Equal([new Uri("https://example.com/")], game.Host.OpenedUrls);
        Assert.Same(news, GameDriver.CurrentScreen);
        Follow(ActionType.ScreenLink, "Go|LeagueScreen");
        Assert.IsType<LeagueScreen>(GameDriver.CurrentScreen);
    }

    private void Follow(ActionType action, string parameter)
    {
        NewsScreen.DoNewsAction(new NewsItem(new NewsDataEntry { actionType = action, actionParameter = parameter }));
        game.Settle();
    }

    private void OpenWelcome()
    {
        game.CloseDialogs();
        game.Open<ClubScreen>();
        game.Tap("newsButton");
        game.PlayUntil<NewsScreen>();
        // Makes sure the story is not listed yet, so that the tap on the button below is really
        // needed.
        Assert.Empty(Driver.FindAll("article_welcome"));
        game.Tap("loadMoreButton");
        game.Tap("article_welcome");
        game.Settle();
    }
}
