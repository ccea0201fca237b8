namespace Stumpfire.UI;

/// <summary>The store.</summary>
public partial class StoreScreen : UIScreen
{
    public enum Mode { None = -1, Money, Influence, Packs, DailyReward }

    public void SetStoreScrollTarget(Mode inMode) => throw new NotImplementedException();

    public void SetBottomBarState(bool inShowMenu) => throw new NotImplementedException();

    public static void Open(Mode inMode) => throw new NotImplementedException();

    public void RefreshData() => throw new NotImplementedException();
}
