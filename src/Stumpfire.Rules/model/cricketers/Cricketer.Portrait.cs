namespace Stumpfire.Rules.Model;

public partial class Cricketer
{
    private static readonly Dictionary<string, Sprite> mCache = [];

    /// <summary>Hands over his photo, after a placeholder if it has to be fetched. Nothing happens without a photo.</summary>
    public void LoadPortrait(Action<Sprite> inCallback)
    {
        var key = visualData.playfabImageKey;
        if (string.IsNullOrEmpty(key))
            return;

        if (mCache.TryGetValue(key, out var held))
        {
            inCallback(held);
            return;
        }

        inCallback(UIColors.instance.unknowFootballerSprite);
        tables.footballerVisualsDatabase.GetCachedIconAsync(key, shipped =>
        {
            if (shipped != null)
                Keep(shipped);
            else
                RunningGame.app!.RetrieveImage(key, Keep);
        });

        void Keep(Sprite? inPortrait)
        {
            if (inPortrait != null)
                inCallback(mCache[key] = inPortrait);
        }
    }

    public void LoadPortraitFromCache()
    {
        if (!string.IsNullOrEmpty(visualData.playfabImageKey))
            RunningGame.app!.LoadCachedImage(visualData.playfabImageKey);
    }
}
