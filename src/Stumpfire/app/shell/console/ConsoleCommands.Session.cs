using System.Globalization;

namespace Stumpfire.Shell;

public static partial class ConsoleCommands
{
    private const int TestMoney = 1000;
    private const int OfferableBundleTypes = 6;

    public static void Reload()
    {
        if (Game.isActive)
        {
            app.notifications.ScheduleNotifications();
        }

        app.notifications.OnStart();
        app.ReloadGame();
    }

    public static void ResetProgress()
    {
        menu.Hide();
        ui.ChangeScreen<TitleScreen>(false, screen => screen.SetMode(TitleScreen.Mode.None));
        app.userDataManager.ResetPlayerUserData(Reload);
        Preferences.Clear();
    }

    public static void Logout()
    {
        app.playfabAccountManager.OnLogout();
        ui.ChangeScreen<TitleScreen>(true);
    }

    public static void UnlockLeagueQualifier()
    {
        Preferences.SetString(AppNotifications.QualifierUnlockKey, TimeManager.UTCNow().ToString(CultureInfo.InvariantCulture));
        menu.Hide();
        Refresh();
    }

    public static void CompleteTutorial() => Refresh();

    public static void CompleteCurrentTimer()
    {
        game.storeManager.userData.cohortBundleExpiryTimeUTC = DateTime.MinValue.Ticks;
        Refresh();
    }

    public static void ShowMidAndPostSeasonScreen() => ui.ChangeScreen(UIManager.Screen.MidandPostSeasonScreen, true);

    public static void ShowScreen() => ui.ChangeScreen(UIManager.Screen.DebugApperanceScreen, true);

    public static void ShowDialog() => ui.GetScreen<HomeScreen>()?.dailyLoginRewardWidget.Node.SetActive(true);

    public static void DebugOpenStoreBundlePopup()
    {
        var bundles = BUNDLES.Where(bundle => (int)bundle.bundleType is >= 0 and < OfferableBundleTypes).ToList();
        if (bundles.Count > 0 && game.storeManager.GetStoreProductById(bundles.GetRandomElement().itemID) is { } product)
        {
            ui.dialogBoxManager.GetDialog<UIPurchaseBundleDialogBox>().Show(product);
        }
    }

    public static void TestParticle() =>
        ui.navigation.particleWidget?.TriggerMoney(TestMoney, FinancesManager.Currency.Money, ui.navigation.Node);

    public static void TestLightmapping() => Scenes.Load("LightmapperTest");

    public static void OpenStore() => App.OpenAppStore();

    public static void RequestReview()
    {
        Log.Info($"App.instance: {app}");
        Log.Info($"App.instance.reviewManager: {app.reviewManager}");
        app.reviewManager.RequestReview(null);
    }

    public static void ShowAdvert() => app.advertisementManager.RequestAdvert(AdvertisementManager.AdPlacementType.DailyVideoRewards, null, -1);

    public static void SaveTextureCache() => SAVECACHE;

    public static void RetrievePlayfabImage() => RETRIEVE;

    public static void CheckUserDataSize()
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(Json.Write(game.player.team.squadUserData));
        Log.Info($"SquadUserData byte lenght{GameUtility.Compress(bytes).Length}");
    }

    public static void TestAllExpressions() => app.databases.criteriaExpressionDatabase.TestAllExpressions();

    public static void TestExpression(string inExpression) => Log.Info($"Result: {app.criteriaManager.Evaluate(inExpression)}");
}
