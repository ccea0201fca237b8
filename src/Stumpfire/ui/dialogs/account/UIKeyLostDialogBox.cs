namespace Stumpfire.UI;

/// <summary>Tells that this computer's key to the save was lost but the career was not, and lets the player carry on with it.</summary>
public class UIKeyLostDialogBox : UIDialogBox
{
    public Button CarryOnButton = null!;
    public Button StartAfreshButton = null!;
    public Label BodyText = null!;

    private Action? mOnCarryOn;
    private Action? mOnStartAfresh;

    public void Setup(string inClubName, Action? inOnCarryOn, Action? inOnStartAfresh)
    {
        BodyText.Text = Texts.KeyLostBody.Localise(inClubName);
        (mOnCarryOn, mOnStartAfresh) = (inOnCarryOn, inOnStartAfresh);
    }

    /// <summary>The boot waits for the choice, so the back key must not dismiss it.</summary>
    public override void OnBackKey() { }

    private void Choose(Action? inNext)
    {
        Hide();
        inNext?.Invoke();
    }

    protected override Node Build() =>
        NoticeCard(
            NoticeIcon("key", Palette.Money),
            Heading(Texts.KeyLostTitle),
            Paragraph().As(out BodyText),
            AnswerRow(
                QuietButton(Texts.SaveStartAfresh).OnTap(() => Choose(mOnStartAfresh)).As(out StartAfreshButton),
                TextButton(Surface.Go, Texts.SaveCarryOn).OnTap(() => Choose(mOnCarryOn)).As(out CarryOnButton)));
}
