namespace Stumpfire.UI;

public abstract partial class UIDialogBox
{
    protected const float NoticeIconSize = 130;

    /// <summary>A dialog that tells or asks one thing: a picture and a title, centred above the rest.</summary>
    protected static Node NoticeCard(Node inPicture, Node inTitle, params Node?[] inChildren) =>
        Modal([Row(inPicture).Centred().Pad(0, Space.Small), inTitle.Wrapped().Centred(), .. inChildren]);

    protected static Node NoticeIcon(string inName, Color inColor) =>
        Layers(Glow(inColor.WithAlpha(0.45f)).Filling(-Space.Large), Icon(inName, NoticeIconSize, inColor));

    /// <summary>Equal buttons side by side, the one that goes ahead on the right.</summary>
    protected static Node AnswerRow(params Node?[] inButtons) => Split(inButtons).Pad(0, Space.Tiny);

    /// <summary>The dialog's main action, where that is taking a reward.</summary>
    protected static Node ClaimButton(TextId inText) => RewardButton(inText).Big();

    public static Node HelpButtons(out Button problemsButton, out Button helpCenterButton) =>
        Split(
            QuietButton(Texts.HavingProblems).OnTap(StudioPages.OpenProblems).As(out problemsButton),
            QuietButton(Texts.HelpCentre).OnTap(StudioPages.OpenHelp).As(out helpCenterButton));

    /// <summary>A value over its caption, as a tile in a row of them.</summary>
    protected static Node FigureTile(TextId inCaption, Node inValue) =>
        Column(inValue.Centred(), Caption(inCaption).Centred())
            .Gap(4)
            .Aligned(Align.Stretch, Align.Center)
            .Pad(Space.Small)
            .Backed(Surface.Well, Space.SmallCorner);

    /// <summary>Technical text of any length, shown exactly as it is written.</summary>
    protected static Node ErrorDetails(params Node[] inLabels) =>
        Column(Scroll([.. inLabels.Select(text => text.Wrapped().Set<Label>(label => label.ReadsTags = false))]))
            .Pad(Space.Medium)
            .Height(340)
            .Backed(Surface.Well, Space.SmallCorner);

    /// <summary>The cross in the corner of a card that has no title row.</summary>
    protected Node CornerClose() =>
        CloseCross().Pinned(1, 1, -Space.Medium, -Space.Medium).Into(ref closeButtons);

    /// <summary>Makes the node's button one of those that close the dialog.</summary>
    protected Node Closing(Node inButton) => inButton.Named("close").Into(ref closeButtons);
}
