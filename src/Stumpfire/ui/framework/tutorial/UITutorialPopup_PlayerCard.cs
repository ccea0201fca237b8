/*
 * Adds three sample cards to the coach's popup: Exhibit creates them during Build, and each step
 * entry fills them again. The two static methods also serve the stage screen, which shows the same
 * cards.
 */
namespace Stumpfire.UI;

/// <summary>The coach, showing the three cricketers of the first pack.</summary>
public class UITutorialPopup_PlayerCard : UITutorialPopup
{
    public UIPlayerData[] players = [];

    /// <summary>A row of three cards, for <see cref="ShowSamples"/> to fill.</summary>
    public static Node SampleCards(out UIPlayerData[] outCards)
    {
        var row = Split([.. Enumerable.Range(0, 3).Select(_ => new UIPlayerData().BuildSmall())]);
        outCards = row.FindAllInChildren<UIPlayerData>();
        return row;
    }

    public static void ShowSamples(UIPlayerData[] inCards)
    {
        var design = DesignData.instance;
        int[][] pools =
            [design.tutorial_randomNewBatters, design.tutorial_randomDuplicateBowlers, design.tutorial_randomNewPlayers];
        // Each card takes the first id of its pool. Pairing comes before filtering, so an empty
        // pool leaves its own card unfilled and does not shift the others.
        foreach (var (card, pool) in inCards.Zip(pools).Where(pair => pair.Second.Length > 0))
            card.Setup(new Cricketer(pool[0]));
    }

    public override void OnTutorialStepEnter(TutorialActionOpenPopup inAction)
    {
        base.OnTutorialStepEnter(inAction);
        ShowSamples(players);
    }

    protected override Node Exhibit() => SampleCards(out players).Pad(Space.Target, Space.Tiny);
}
