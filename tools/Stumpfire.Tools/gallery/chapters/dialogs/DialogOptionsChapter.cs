/*
 * Opens the options screen and passes each dialog's type to the inherited `Shoot`, together with
 * the taps that bring it up. A state is named where the same type of dialog is shot again or for
 * different questions.
 */
namespace Stumpfire.Tools;

/// <summary>The options and the dialogs that they open.</summary>
public sealed class DialogOptionsChapter : DialogChapter
{
    protected override void Walk()
    {
        Game.Open<OptionsScreen>();
        Camera.Shoot();
        Shoot<LanguageSelectDialogBox>(_ => Game.Tap("changeLanguageButton"));
        Shoot<NationallySelectDialogBox>(_ =>
        {
            Game.Tap("nationalityButton");
            Game.Tap("countryIndia");
        });
        Shoot<PersonalDataRequestDialogBox>(_ => Game.Tap("requestDataButton"));
        Shoot<PersonalDataRequestDialogBox>(_ =>
        {
            Game.Tap("requestDataButton");
            // The two dots in a row make the address malformed, which is what leads to the
            // "refused" picture.
            Game.Retype("emailAddressInputField", "skipper@club..example.com");
            Game.Tap("confirmButton");
        }, "refused");
        Shoot<UIConfirmDialogBox>(_ => Game.Tap("startNewGame"), "newCareer");
        Camera.Shoot("account");
        Shoot<UIConfirmDialogBox>(_ => Game.Tap("logOutButton"), "logOut");
        Shoot<UIMenuDialogBox>();
    }
}
