using System.Globalization;
using System.Text;

namespace Stumpfire.Shell;

public static partial class ConsoleCommands
{
    private const int TestMoney = 1000;
    private const string TestPhoto = "7E57F070";

    public static void Reload()
    {
        if (Game.isActive)
            app.notifications.ScheduleNotifications();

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

    public static void Logout() => TitleScreen.LogOut();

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
        var bundles = Enum.GetValues<StoreBundleType>().Select(app.databases.storeBundlesDatabase.GetStoreBundle)
            .OfType<StoreBundleEntry>().ToList();
        if (bundles.Count > 0 && game.storeManager.GetStoreProductById(bundles.GetRandomElement().itemID) is { } product)
            UIManager.Dialog<UIPurchaseBundleDialogBox>().Show(product, null);
    }

    public static void TestParticle() =>
        ui.navigation.particleWidget?.TriggerMoney(TestMoney, FinanceKinds.Currency.Money, ui.navigation.Node, 1, null, 0, 0);

    public static void TestLightmapping() => Scenes.Load("LightmapperTest");

    public static void OpenStore() => App.OpenAppStore();

    public static void RequestReview()
    {
        Log.Info($"App.instance: {app}");
        Log.Info($"App.instance.reviewManager: {app.reviewManager}");
        app.reviewManager.RequestReview(null);
    }

    public static void ShowAdvert() =>
        app.advertisementManager.RequestAdvert(
            AdvertisementManager.AdPlacementType.DailyVideoRewards, null, AdvertisementManager.NoTier);

    public static void SaveTextureCache() => _ = app.playfabFileManager.textureCache.SaveLocalCache();

    public static void RetrievePlayfabImage()
    {
        var image = new Image();
        ui.Node.AddChild(new Node("TestImage").With(image));
        app.playfabFileManager.RetrieveImage(TestPhoto, photo => (image.Sprite, image.Node.SizeDelta) = (photo, photo.Size));
    }

    public static void CheckUserDataSize()
    {
        var bytes = Encoding.UTF8.GetBytes(Json.Write(game.player.team.squadUserData));
        Log.Info($"SquadUserData byte lenght{GameUtility.Compress(bytes).Length}");
    }

    public static void TestAllExpressions() => app.databases.expressionDatabase.TestAllExpressions();

    public static void TestExpression(string inExpression) => Log.Info($"Result: {app.criteriaManager.Evaluate(inExpression)}");
}
