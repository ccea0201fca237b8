/*
 * Pages through a fixed table of topics. Build makes a heading, a page and a dot for each, in
 * three arrays of the same order, and SetIndex shows the entries of one index in all three.
 * OnStart connects the buttons and has to follow Build; Open then covers the squad screen and
 * starts at the first page.
 */
namespace Stumpfire.UI;

/// <summary>A few pages on how the squad works.</summary>
public class UISquadHelpPopout : UISquadScreenPopup
{
    /// <summary>
    /// Pages, headings and dots are all made from these rows in this order, so a topic is added or
    /// moved here alone.
    /// </summary>
    private static readonly (string icon, Color colour, TextId title, TextId text)[] Topics =
    [
        ("users-three", Palette.Fans, Texts.SquadHelpLineUpTitle, Texts.SquadHelpLineUp),
        ("arrow-fat-lines-up", Palette.Gain, Texts.SquadHelpUpgradeTitle, Texts.SquadHelpUpgrade),
        ("heart", Palette.Loss, Texts.SquadHelpFitnessTitle, Texts.SquadHelpFitness),
        ("sun", Palette.Money, Texts.SquadHelpFormTitle, Texts.SquadHelpForm),
    ];

    public Button leftButton = null!, rightButton = null!;
    public Button[] closeButtons = [];
    public Node[] pages = [], paginationContainers = [], nameContainers = [];

    private int mPageIndex;

    public Node Build()
    {
        nameContainers = [.. Topics.Select(topic => Heading(topic.title))];
        pages = [.. Topics.Select(topic => Column(SquadLook.Emblem(topic.icon, topic.colour), Paragraph(topic.text)))];
        // Each dot is later laid over an outlined shape that stays visible, so hiding the dot
        // still leaves its place marked.
        paginationContainers = [.. Topics.Select(_ => Shape(Palette.Text))];
        return Modal(
                Row(Layers(nameContainers).Flex(), CloseCross().Into(ref closeButtons)),
                Layers(pages).MinHeight(460),
                Row(
                    IconButton("caret-left-bold", Surface.Blue).As(out leftButton),
                    Row([.. paginationContainers.Select(dot => Layers(Shape(Palette.Outline), dot).Sized(20))]).Centred().Flex(),
                    IconButton("caret-right-bold", Surface.Blue).As(out rightButton)))
            .AsPopup().OnBackKey(Hide).With(this);
    }

    /// <summary>It is built hidden, and may be built while another pop-up covers the screen, so it leaves that alone.</summary>
    public void OnStart()
    {
        // Handlers are added, not replaced: calling OnStart twice would make one tap turn two
        // pages.
        Array.ForEach(closeButtons, button => button.Clicked += Hide);
        leftButton.Clicked += OnLeftButton;
        rightButton.Clicked += OnRightButton;
    }

    public void Open()
    {
        Show();
        Node.Active = true;
        SetIndex(0);
    }

    public override void Hide()
    {
        PopupHide();
        Node.Active = false;
    }

    /// <summary>
    /// Needs no check of its own, since SetIndex disables this button on the first page and the
    /// right one on the last.
    /// </summary>
    public void OnLeftButton() => SetIndex(mPageIndex - 1);

    public void OnRightButton() => SetIndex(mPageIndex + 1);

    public void SetIndex(int value)
    {
        // Must lie from 0 to pages.Length - 1, as it is not clamped. With four topics, 0 disables
        // the left button and 3 the right, since 3 < 3 is false.
        mPageIndex = value;
        (leftButton.Interactable, rightButton.Interactable) = (value > 0, value < pages.Length - 1);
        foreach (var nodes in (Node[][])[pages, paginationContainers, nameContainers])
            InterfaceUtility.SetActive(nodes, true, value);
    }
}
