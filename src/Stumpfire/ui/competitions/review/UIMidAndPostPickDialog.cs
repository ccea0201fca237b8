using static Stumpfire.UI.PlayerCareer;

namespace Stumpfire.UI;

/// <summary>A page on which one of a few cricketers is picked, and then shown.</summary>
public abstract class UIMidAndPostPickDialog : UIMidAndPostSeasonDialog
{
    protected const int Nobody = -1;
    private const int Choices = 3;

    public Node selectionContainer = null!, revealContainer = null!;
    public UIMidAndPostSeasonSelectionEntry[] selectionEntries = [];
    public UIPlayerData? uiRevealPlayerData;

    protected static bool isMidSeason => IsInState(CareerStates.State.FrontendState);

    public override void Setup()
    {
        base.Setup();
        (selectionContainer.Active, revealContainer.Active) = (true, false);
    }

    protected Node Selection(TextId inTitle, bool inShowsCards, params Node[] inBelow) =>
        Column(
            [
                Coach(400),
                Title(inTitle).Centred(),
                Split([.. Enumerable.Range(0, Choices)
                    .Select(_ => new UIMidAndPostSeasonSelectionEntry().Build(inShowsCards).Into(ref selectionEntries))])
                    .Aligned(Align.Center, Align.Stretch),
                .. inBelow,
            ])
            .Gap(Space.Large).As(out selectionContainer);

    protected Node Reveal(TextId inTitle, Node inCard) =>
        Column(
                Title(inTitle).FontSize(72).Tinted(Palette.Money).Centred(),
                Celebration.Spotlight(inCard).Flex(),
                PrimaryButton(Texts.Continue).As(out closeButton))
            .As(out revealContainer);
}
