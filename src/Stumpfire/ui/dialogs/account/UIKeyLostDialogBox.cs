namespace Stumpfire.UI;

/// <summary>Tells that this computer's key to the save was lost but the career was not, and lets the player carry on with it.</summary>
public class UIKeyLostDialogBox : UIDialogBox
{
    public Button CarryOnButton = null!;
    public Button StartAfreshButton = null!;
    public Label BodyText = null!;

    private Action? mOnCarryOn;
    private Action? mOnStartAfresh;
    private string mClubName = "";
    private string mKeptIn = "";

    /// <param name="inKeptIn">The folder where a copy of the career is kept if the player starts afresh.</param>
    public void Setup(string inClubName, string inKeptIn, Action? inOnCarryOn, Action? inOnStartAfresh)
    {
        BodyText.Text = Texts.KeyLostBody.Localise(inClubName);
        (mClubName, mKeptIn, mOnCarryOn, mOnStartAfresh) = (inClubName, inKeptIn, inOnCarryOn, inOnStartAfresh);
    }

    /// <summary>The boot waits for the choice, so the back key must not dismiss it.</summary>
    public override void OnBackKey() { }

    private void Choose(Action? inNext)
    {
        Hide();
        inNext?.Invoke();
    }

    /// <summary>The career left behind drops out of the player's reach, so they are told where its copy goes; going back asks again.</summary>
    private void AskToStartAfresh()
    {
        Hide();
        UIConfirmDialogBox.AskToLeave(
            UIConfirmDialogBox.Icon.SquadWarning,
            Texts.NewCareerTitle,
            Texts.KeyLostAfreshBody.Localise(mClubName, ReadingMarks.KeepLeftToRight(mKeptIn)),
            Texts.SaveStartAfresh,
            () => mOnStartAfresh?.Invoke(),
            Show);
    }

    protected override Node Build() =>
        NoticeCard(
            NoticeIcon("key", Palette.Money),
            Heading(Texts.KeyLostTitle),
            Paragraph().As(out BodyText),
            AnswerRow(
                QuietButton(Texts.SaveStartAfresh).OnTap(AskToStartAfresh).As(out StartAfreshButton),
                TextButton(Surface.Go, Texts.SaveCarryOn).OnTap(() => Choose(mOnCarryOn)).As(out CarryOnButton)));
}
