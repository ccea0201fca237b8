namespace Stumpfire.UI;

/// <summary>Blocks the screen during a long operation, with a message that may change.</summary>
public class UIBlockDialogBox : UIDialogBox
{
    public Label titleLabel = null!;
    public Label contentLabel = null!;

    public void Setup(string inTitle, string inContent) => (titleLabel.Text, contentLabel.Text) = (inTitle, inContent);

    protected override Node Build()
    {
        childIndex = DialogOrder.Toast;
        return NoticeCard(Spinner(), Heading().As(out titleLabel), Paragraph().As(out contentLabel));
    }
}
