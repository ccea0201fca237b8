namespace Stumpfire.UI;

/// <summary>Picks the language.</summary>
public partial class LanguageSelectDialogBox : UIDialogBox
{
    public void Show(UILanguagePanelWidget? inLanguagePanelWidget) => throw new NotImplementedException();
}
