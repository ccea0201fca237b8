/*
 * Builds a news row outside any screen and reads its labels, to check that the text shown ends
 * with the first full stop, which is kept, and that content without one is shown whole.
 */
using static Stumpfire.Career.NewsManager;
using Stumpfire.Tests.Foundations;
using static Stumpfire.Rules.Career.NewsKinds;

namespace Stumpfire.Tests;

public sealed class NewsArticleTests : HostedTest
{
    [Theory]
    [InlineData("Nets open at six. Bring your whites!", "Nets open at six.")]
    [InlineData("Nets open at six", "Nets open at six")]
    public void An_article_row_opens_with_the_first_sentence_or_the_whole_text(string content, string opening)
    {
        var row = new UINewsScreenArticleHeader();
        row.Build();
        row.Setup(new NewsItem(new NewsDataEntry { newsID = "nets", title = "Evening nets", content = content }));

        var shown = row.Node.FindAllInChildren<Label>().Select(label => label.Text).ToArray();
        Assert.Contains(opening, shown);
        // The word is in the second sentence only, so finding it in any label means the row shows
        // too much.
        Assert.DoesNotContain(shown, text => text.Contains("whites", StringComparison.Ordinal));
    }
}
