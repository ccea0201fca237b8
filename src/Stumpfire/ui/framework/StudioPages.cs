/*
 * Opens a page of the studio's site in the browser, or a page of the game's own in a dialog. Each
 * public method only supplies a path, a title and the game's own text to Open, which makes that
 * choice.
 */
namespace Stumpfire.UI;

/// <summary>The studio's web pages. Where no address is set, the game shows a short page of its own.</summary>
public static class StudioPages
{
    private const string AddressSetting = "studio_site";

    public static void OpenCredits() => Open("credits", Texts.Credits, Texts.CreditsPage);

    public static void OpenPrivacy() => Open("fieldmarchmanager/privacy/", Texts.PrivacyPageTitle, Texts.PrivacyPage);

    public static void OpenTerms() => Open("fieldmarchmanager/terms/", Texts.TermsPageTitle, Texts.TermsPage);

    public static void OpenPackInfo() => Open("stumpfire-packinfo-2/", Texts.PackOddsPageTitle, Texts.PackOddsPage);

    public static void OpenPrizeShotOdds() =>
        Open("fieldmarch-manager-luckyshotdroprates/", Texts.PrizeShotOdds, Texts.PrizeShotOddsPage);

    public static void OpenHelp() => Open("help", Texts.HelpCentre, Texts.HelpPage);

    public static void OpenProblems() => Open("support", Texts.HavingProblems, Texts.ProblemsPage);

    private static void Open(string inPath, TextId inTitle, TextId inOwnPage)
    {
        // The game's own page appears when no site is set, in which case no address is tried, and
        // also when OpenUrl returns false. Trimming leaves exactly one slash before the path,
        // whether or not the setting ends in one.
        if (App.instance.platform.Settings[AddressSetting] is not { } site
            || !Host.Current.OpenUrl($"{site.TrimEnd('/')}/{inPath}"))
        {
            UIManager.Dialog<UIPageDialogBox>().Show(inTitle, inOwnPage);
        }
    }
}
