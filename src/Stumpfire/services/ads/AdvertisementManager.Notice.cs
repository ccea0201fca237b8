using System.Collections;

namespace Stumpfire.Services;

public partial class AdvertisementManager
{
    public const int TARGETED_ADS_NOTICE_VERSION = 1;

    /// <summary>For platforms that ask permission to track. A desktop does not, so it is never raised.</summary>
    public event Action? OnIDFA_Updated
    {
        add { }
        remove { }
    }

    public bool ShouldShowTargetedAdsPopUp() =>
        Preferences.GetInt(nameof(TARGETED_ADS_NOTICE_VERSION)) != TARGETED_ADS_NOTICE_VERSION;

    public void SeenTargetingAdsNotice() => Preferences.SetInt(nameof(TARGETED_ADS_NOTICE_VERSION), TARGETED_ADS_NOTICE_VERSION);

    public void ShowTargetedAdsPopUp()
    {
        SeenTargetingAdsNotice();
        if (wantsInterstitial)
        {
            // The match waits behind the loading dialog until the advert opens, which a cancelled notice never lets it.
            UILoadingDialogBox.ResetAndHide();
        }

        UIManager.Dialog<GDPRDialogBox>().Show(GDPRDialogBox.Type.Android, ShowAdvert, () => mProcess = true);
    }

    public bool AttemptToShowTargetedAdsPopUp()
    {
        var isDue = ShouldShowTargetedAdsPopUp();
        if (isDue)
            ShowTargetedAdsPopUp();

        return isDue;
    }

    public bool AttemptToShowIDFAPrompt() => false;

    public bool CanShowTargetedAds() => false;

    public void ShowIOSTargetedAdsPopUp(bool usingGdpr)
    {
    }

    public void ShowIdfaPrompt()
    {
    }

    /// <summary>
    /// Asks a location service whether the player's country has consent rules. No answer comes when that fails.
    /// </summary>
    public IEnumerator RequestLocation(string url, Action<bool> inOnAnswer)
    {
        using var web = new HttpClient();
        var request = web.GetStringAsync(url);
        yield return Wait.Until(() => request.IsCompleted);
        if (request.IsCompletedSuccessfully)
        {
            DebugUtility.TrySilently(() => inOnAnswer(
                app.databases.gdprCountriesDatabase.HasCountry(
                    Json.Read<GDPR_CountriesDatabase.CountryOuter>(request.Result)?.country?.code)));
        }
    }
}
