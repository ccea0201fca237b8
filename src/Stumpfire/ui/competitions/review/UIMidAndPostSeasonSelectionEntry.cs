using static Stumpfire.Rules.Core.GameUtility;
using static Stumpfire.UI.InterfaceUtility;

namespace Stumpfire.UI;

/// <summary>One cricketer on offer in a season review.</summary>
public class UIMidAndPostSeasonSelectionEntry : Component
{
    public UIPlayerData uiPlayerData = null!;
    public Button selectionButton = null!, infoButton = null!;
    public Label? amountOfCards;

    private Chosen? mCallback;
    private Cricketer mFootballer = null!;
    private int mCardAmount = -1, mSeed = -1;

    public delegate void Chosen(int inFootballerID, int inCardAmount, int inSeed);

    public Node Build(bool inShowsCards) =>
        Column(
                new UIPlayerData().BuildCard().Tappable().As(out infoButton).As(out uiPlayerData),
                inShowsCards ? Chip(inSurface: Surface.Gold).As(out amountOfCards) : null,
                TextButton(Surface.Go, Texts.SeasonReviewChoose).As(out selectionButton))
            .Width(UIPlayerData.CardWidth).With(this);

    public void Setup(Chosen? inCallback, Cricketer inFootballer, int inCardAmount, int inSeed)
    {
        (mCallback, mFootballer, mCardAmount, mSeed) = (inCallback, inFootballer, inCardAmount, inSeed);
        Node.Active = true;
        uiPlayerData.Setup(inFootballer);
        amountOfCards?.Text = $"{Texts.ReviewCardsPrefix.Localise()}{inCardAmount}";
    }

    public void OnButtonPressed() => mCallback?.Invoke(mFootballer.databaseId, mCardAmount, mSeed);

    public void OnInfoButton() => UIManager.Dialog<UIPlayerInfoDialogBox>().Setup(mFootballer, 0, 0, null);

    protected override void OnCreated()
    {
        AddOnClickListener(selectionButton, OnButtonPressed);
        AddOnClickListener(infoButton, OnInfoButton);
    }
}
