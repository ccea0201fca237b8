namespace Stumpfire.UI;

/// <summary>Says that there is no connection, and reloads the game when it is closed.</summary>
public class UINoInternetDialogBox : UIAnsweredDialogBox
{
    public override void OnCloseButton()
    {
        if (App.instance.TryReloadGame())
            Hide();
    }

    protected override Node Build()
    {
        childIndex = DialogOrder.Error;
        return NoticeCard(
            NoticeIcon("wifi-slash", Palette.Loss),
            Heading(Texts.NoConnectionTitle),
            Paragraph(Texts.NoConnectionBody),
            Closing(PrimaryButton(Texts.TryAgain)));
    }
}
