/*
 * Shows a title and a text looked up by id: Build makes the two labels, and Show fills them before
 * it calls the inherited Show without arguments.
 */
namespace Stumpfire.UI;

/// <summary>A page of reading that ships with the game.</summary>
public class UIPageDialogBox : UIDialogBox
{
    private Label mTitle = null!;
    private Label mPage = null!;

    public void Show(TextId inTitle, TextId inPage)
    {
        mTitle.Text = inTitle.Localise();
        mPage.Text = inPage.Localise();
        Show();
    }

    protected override Node Build()
    {
        childIndex = DialogOrder.Page;
        return Frame(Heading().As(out mTitle), Paragraph().LeftAligned().As(out mPage));
    }
}
