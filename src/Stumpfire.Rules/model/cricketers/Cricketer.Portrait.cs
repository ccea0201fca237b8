namespace Stumpfire.Rules.Model;

public partial class Cricketer
{
    /// <summary>Brings his photo from the disk into memory, ahead of its use.</summary>
    public void LoadPortraitFromCache()
    {
        if (!string.IsNullOrEmpty(visualData.playfabImageKey))
            RunningGame.app!.LoadCachedImage(visualData.playfabImageKey);
    }
}
