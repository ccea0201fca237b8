namespace Stumpfire.UI;

/// <summary>The update that cannot be skipped: closing it leads to the game's page and quits.</summary>
public class UIUpdateGameDialogBox : UIAnsweredDialogBox
{
    public override void OnCloseButton()
    {
        base.OnCloseButton();
        App.OpenAppStore();
        App.QuitApplication();
    }

    protected override Node Build()
    {
        childIndex = DialogOrder.Error;
        return NoticeCard(
            NoticeIcon("download-simple", Palette.Gain),
            Heading(Texts.UpdateRequiredTitle),
            Paragraph(Texts.UpdateRequiredBody),
            Closing(PrimaryButton(Texts.UpdateAndQuit)));
    }
}
