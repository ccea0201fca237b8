using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;
using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>One page of a season review. Closing it moves the review on.</summary>
public class UIMidAndPostSeasonDialog : Component
{
    public Button closeButton = null!;
    public UILeagueData? leagueData;

    public Node BuildIntroduction(TextId inTitle, TextId inText, Node? inNotice = null) =>
        Leaf(Column(
            Coach(600),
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

    protected static Node Coach(float inSize) =>
        Celebration.Spotlight(
            Layers(Picture("Art/Managers/coach")).Sized(inSize).Backed(Surface.Selected, Space.Round).Clipped(inSize / 2))
            .Flex();

    protected Node Leaf(params Node[] inViews) =>
        Layers(inViews).Animated(animator => animator.State("Appear", 0.25f).SlideIn(120, 0)).With(this).Hidden();
}
