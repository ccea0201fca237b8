namespace Stumpfire.UI;

/// <summary>UINewsDialogBox.</summary>
public partial class UINewsDialogBox : UIDialogBox
{
    public void ShowNews(NewsManager.NewsItem inNews) => throw new NotImplementedException();
}
