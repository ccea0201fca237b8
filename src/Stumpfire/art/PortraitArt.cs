namespace Stumpfire.Art;

/// <summary>The faces of people: a cricketer's photo, and the palette's stock portraits for everyone else.</summary>
public static class PortraitArt
{
    private static readonly Dictionary<string, Sprite> mPhotos = [];

    static PortraitArt() => FrameLoop.Stopped += mPhotos.Clear;

    extension(Person inPerson)
    {
        /// <summary>A stock portrait, the same for the same person every time.</summary>
        public Sprite? GetPortrait() => UIColors.instance.GetPortrait(inPerson);
    }

    extension(Team inTeam)
    {
        /// <summary>Brings the squad's photos from the disk into memory, ahead of their use.</summary>
        public void CachePlayerPortraits() => inTeam.footballers.ForEach(cricketer => cricketer.LoadPortraitFromCache());
    }

    extension(Cricketer inCricketer)
    {
        /// <summary>Brings his photo from the disk into memory, ahead of its use.</summary>
        public void LoadPortraitFromCache()
        {
            if (!string.IsNullOrEmpty(inCricketer.visualData.playfabImageKey))
                App.instance.playfabFileManager.LoadCachedImage(inCricketer.visualData.playfabImageKey);
        }

        /// <summary>Hands over his photo, after a placeholder if it has to be fetched. Nothing happens without a photo.</summary>
        public void LoadPortrait(Action<Sprite> inCallback)
        {
            var key = inCricketer.visualData.playfabImageKey;
            if (string.IsNullOrEmpty(key))
                return;

            if (mPhotos.TryGetValue(key, out var held))
            {
                inCallback(held);
                return;
            }

            inCallback(UIColors.instance.unknowFootballerSprite);
            Databases.current.footballerVisualsDatabase.GetCachedIconAsync(key, shipped =>
            {
                if (shipped != null)
                    Keep(shipped);
                else
                    App.instance.playfabFileManager.RetrieveImage(key, Keep);
            });

            void Keep(Sprite? inPortrait)
            {
                if (inPortrait != null)
                    inCallback(mPhotos[key] = inPortrait);
            }
        }
    }
}
