namespace Stumpfire.UI;

/// <summary>Throws the career away and starts a new one, once the player has confirmed it.</summary>
public static class CareerReset
{
    public static void Ask() =>
        UIConfirmDialogBox.AskToDestroy(
            UIConfirmDialogBox.Icon.DeleteAccount, Texts.NewCareerTitle, Texts.NewCareerBody, Texts.OptionsNewCareer, OnConfirm);

    internal static void OnConfirm()
    {
        App.instance.EndGame();
        UIManager.instance.ChangeScreen<LoadingScreen>();
        UIManager.instance.UnloadScreenSet([UIManager.Screen.Tutorial], App.instance.StartFreshGame);
    }
}
