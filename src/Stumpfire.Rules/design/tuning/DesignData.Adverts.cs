/*
 * Sets when, how often and in which countries interstitial adverts may appear.
 */
namespace Stumpfire.Rules.Design;

public partial class DesignData
{
    public enum AdLocation { PostMatch, PreMatch }

    public AdLocation interstitialAdLocation = AdLocation.PostMatch;
    public int interstitialAdvertMaxWatchCount = 5;
    public int interstitialAdvertStartDaysFromInstall;
    public long accountCreationDateToExposeToInterstitials;
    public List<CountryCode> interstitialSoftList = [];
    /// <summary>
    /// Built from the enum, so a new country code joins by itself.
    /// </summary>
    public List<CountryCode> interstitialsCountryList = [.. Enum.GetValues<CountryCode>()];
}
