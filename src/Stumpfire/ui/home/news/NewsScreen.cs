namespace Stumpfire.UI;

/// <summary>The news articles.</summary>
public partial class NewsScreen : UIScreen
{
    public static void DoNewsAction(NewsManager.NewsItem inItem) => throw new NotImplementedException();

    public void OnNewHeaderClicked(NewsManager.NewsItem inItem) => throw new NotImplementedException();
}
