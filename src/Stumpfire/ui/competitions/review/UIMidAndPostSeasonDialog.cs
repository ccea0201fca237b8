using static Stumpfire.Core.GameUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>One page of a season review. Closing it moves the review on.</summary>
public class UIMidAndPostSeasonDialog : Component
{
    public Button closeButton = null!;
    public UILeagueData? leagueData;

    public Node BuildIntroduction(TextId inTitle, TextId inText, Node? inNotice = null) =>
        Leaf(Column(
            Celebration.Spotlight(Picture("Art/Managers/coach").Sized(560)).Flex(),
            Title(inTitle).FontSize(80).Centred(),
            Panel(Paragraph(inText), inNotice),
            PrimaryButton(Texts.SeasonReviewBegin).As(out closeButton)).Gap(Space.Margin));

    public virtual void OnCloseButton()
    {
        UIManager.instance.GetScreen<MidandPostSeasonScreen>()?.SetNextState();
        Hide();
    }

    public virtual void Setup()
    {
        Hide();
        leagueData?.Setup(season.leagueID);
    }

    public virtual void Show() => Node.Active = true;

    public virtual void Hide() => Node.Active = false;

    protected override void OnCreated() => AddOnClickListener(closeButton, OnCloseButton);

    protected Node Leaf(params Node[] inViews) =>
        Layers(inViews).Animated(animator => animator.State("Appear", 0.25f).SlideIn(120, 0)).With(this).Hidden();
}
