/*
 * Settles the picture of one article before the calling coroutine goes on. A banner is looked up
 * on the spot, while an address goes through Download, whose local functions either send again or
 * finish. The two halves meet in isLoadingImage on the article: DownloadImages waits for it, and
 * Finish clears it.
 */
using static Stumpfire.Rules.Career.NewsKinds;
using System.Collections;

namespace Stumpfire.Career;

public partial class NewsManager
{
    private const int MostDownloadRetries = 5;

    /// <summary>Gives an article its picture: a banner from the table, or else a download through the backend.</summary>
    public IEnumerator DownloadImages(NewsItem? inItem)
    {
        if (inItem is not { image: null })
            yield break;

        if (!string.IsNullOrEmpty(inItem.banner))
        {
            inItem.image = App.instance.databases.newsIconDatabase.GetNewsBanner(inItem.banner);
        }
        else if (!string.IsNullOrEmpty(inItem.imageURL))
        {
            // Raised before Download, because an answer that came at once would clear it first and
            // the wait below would then have no end.
            inItem.isLoadingImage = true;
            Download(inItem, inItem.imageURL);
            yield return Wait.Until(() => !inItem.isLoadingImage);
        }
    }

    private static void Download(NewsItem inItem, string inAddress)
    {
        PlayfabUtilities.Send(new DownloadCall(inAddress), file => Finish(Bitmap.Decode(file.Bytes)), OnError);

        void OnError(BackendError inError)
        {
            // The count is kept on the article, so a count that starts at 0 allows six sends in
            // all. Another kind of error, or the last retry failing, ends the wait without a
            // picture.
            if (inError.Code == BackendErrorCode.ConnectionError && inItem.downloadRetry < MostDownloadRetries)
            {
                inItem.downloadRetry++;
                Download(inItem, inAddress);
            }
            else
            {
                Finish(null);
            }
        }

        void Finish(Sprite? inPicture) => (inItem.image, inItem.isLoadingImage) = (inPicture, false);
    }
}
