/*
 * Holds the caller's next step until the player closes the notice. Show stores the callback, and
 * OnCloseButton lets the base class do its closing first and only then passes the field by
 * reference to RunOnce.
 */
using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>Says that the tutorial is skipped, and carries on when it is closed.</summary>
public class UISkipTutorialDialogBox : UIAnsweredDialogBox
{
    private Action? mOnComplete;

    public void Show(Action? inOnComplete)
    {
        Show();
        mOnComplete = inOnComplete;
    }

    public override void OnCloseButton()
    {
        base.OnCloseButton();
        RunOnce(ref mOnComplete);
    }

    protected override Node Build() =>
        NoticeCard(
            NoticeIcon("fast-forward", Palette.Fans),
            Heading(Texts.SkipTutorialTitle),
            Paragraph(Texts.SkipTutorialBody),
            Closing(PrimaryButton(Texts.NoticeContinue)));
}
