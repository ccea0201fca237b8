/*
 * Presents a cricketer who can be signed, with his price and a preview of his top level. Setup
 * binds the cricketer and the price button, while the held toggle calls ShowMaxStats to switch
 * card, badge and colours together. Both work on mFootballer, so Setup must come before the toggle
 * is used.
 */
namespace Stumpfire.UI;

/// <summary>A cricketer on offer: his card, a look at his top level while a button is held, and his price.</summary>
public partial class UIPlayerInfoDialogBox : UIDialogBox
{
    public UIPlayerData playerData = null!;
    public Node fakeTopBar = null!;
    public Label hcLabel = null!;
    public ToggleHLW showMaxStatsButton = null!;
    public Node[] maxStatsContainers = [];
    public Label levelLabel = null!;
    public Label[] statLabelsToColour = [];
    public Color normalColour = Color.White;
    public Color maxColour = Palette.Peak;
    public UIFinancesButton actionButton = null!;

    private Cricketer mFootballer = null!;

    public override void OnStart()
    {
        base.OnStart();
        showMaxStatsButton.ValueChanged += ShowMaxStats;
        // Hidden nodes are included, so help texts in parts that are switched off get entered too.
        Array.ForEach(Node.FindAllInChildren<TextHelpInfo>(includeInactive: true), help => help.OnEnter());
    }

    public void Setup(Cricketer inFootballer, int scCost, int hcCost, Action? inCallback)
    {
        mFootballer = inFootballer;
        // Needs mFootballer to be set already, and clears a preview left over from an earlier
        // offer.
        ShowMaxStats(false);
        fakeTopBar.Active = hcCost > 0;
        // This is the balance the player holds, not the price, and its bar is hidden when hcCost
        // is zero.
        hcLabel.Text = $"{Game.instance.financesManager.influence}";
        levelLabel.Text = $"{App.instance.databases.playerUpgradeDatabase.GetMaxLevel(inFootballer.data.rarity)}";
        actionButton.Setup(Texts.OfferSign.Localise(), scCost, hcCost, null, () =>
        {
            inCallback?.Invoke();
            Hide();
        });
        Show();
    }

    private void ShowMaxStats(bool inIsHeld)
    {
        playerData.Setup(mFootballer, inForceStatMode: inIsHeld ? UIPlayerData.StatMode.MaxLevel : UIPlayerData.StatMode.Count);
        // A cricketer already at his top level keeps the badge even while the button is not held.
        InterfaceUtility.SetActive(maxStatsContainers, inIsHeld || mFootballer.IsMaxUpgrade());
        InterfaceUtility.SetColor(statLabelsToColour, inIsHeld ? maxColour : normalColour);
    }
}
