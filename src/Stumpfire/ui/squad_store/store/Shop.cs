namespace Stumpfire.UI;

/// <summary>The look-ups, texts and pictures that the store's entries and dialogs share.</summary>
public static class Shop
{
    private const float RaysTurnSeconds = 24;

    public static bool showsAllBundles =>
        FeatureToggleDesignData.instance.IsFeatureActive(FeatureToggleDesignData.Features.ShowAllBundles);

    public static Team club => Game.instance.player.team;

    public static int packTier => Game.instance.packManager.userData.tiers;

    public static int careerLevel => club.careerXPUserData.level;

    public static PackDatabase.PackDatabaseEntry PackOf(PackType inType) => Databases.current.packDatabase.GetPack(inType)!;

    /// <summary>An id that names no pack stands for the plain one.</summary>
    public static PackDatabase.PackDatabaseEntry PackOf(string? inID) =>
        Databases.current.packDatabase.GetPack(inID) ?? PackOf(PackType.NormalIAP);

    public static Sprite? IconOf(PackDatabase.PackDatabaseEntry inPack) => inPack.GetPackIcon(Math.Max(0, packTier - 1));

    /// <summary>The currency's icon, a plus and the amount, shortened.</summary>
    public static string GainText(float inAmount, FinanceKinds.Currency inCurrency = FinanceKinds.Currency.Money) =>
        $"{GameUtility.GetCurrencyIcon(inCurrency)}+{GameUtility.GetAutoScaledCurrencyString(inAmount)}";

    public static string ExactGainText(int inAmount, FinanceKinds.Currency inCurrency) =>
        $"{GameUtility.GetCurrencyIcon(inCurrency)}+{GameUtility.ConvertToNumberWithCommas(inAmount)}";

    public static string CountText(int inCount) => $"x{inCount}";

    public static string ChanceText(float inChance) => (inChance * 100).ToString("0.#", Localisation.numberFormatter) + "%";

    public static string CardsText(int inCount)
    {
        StringVariableParser.intValue1 = inCount;
        return inCount == 1 ? $"1 {Texts.CardSingular.Localise()}" : Texts.CardsInPack.Localise();
    }

    public static void Offer(this UIFinancesButton inButton, StoreProduct inProduct, Action inOnPay) => inButton.Setup(
        Texts.Buy.Localise(), inProduct.GetMoneyCost(), inProduct.GetInfluenceCost(), inProduct.GetStorePriceString(), inOnPay);

    /// <summary>Flies one card from the node to the squad's tab.</summary>
    public static void FlyCardToSquad(Node inFrom, Cricketer.Rarity inRarity, UIParticleWidget.TriggerInformation inFlight)
    {
        var navigation = UIManager.instance.navigation;
        var squadTab = navigation.bottomBar.GetMenuOptionToggle(UIManager.Screen.SquadScreen);
        navigation.particleWidget.TriggerCards(1, inRarity, inFrom, squadTab?.Node, inFlight);
    }

    /// <summary>A prize before slowly turning rays of light.</summary>
    public static Node Showpiece(Node inPrize, Color inLight) =>
        Layers(
            Glow(inLight.WithAlpha(0.55f)).Filling(),
            TurningRays(inLight.WithAlpha(0.3f), RaysTurnSeconds).Filling(),
            inPrize.Filling(Space.Medium));

    /// <summary>A button with nothing but its price, on a dark pill against which both currencies show.</summary>
    public static Node Price(out UIFinancesButton financesButton)
    {
        var price = new UIFinancesButton().Build().As(out financesButton);
        financesButton.actionLabel.Node.Hidden();
        financesButton.button.Node.Height(Space.Target);
        return price;
    }
}
