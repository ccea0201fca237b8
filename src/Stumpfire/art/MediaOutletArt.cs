namespace Stumpfire.Art;

/// <summary>The icons of the papers and stations.</summary>
public static class MediaOutletArt
{
    extension(MediaOutletDatabase.MediaOutlet inOutlet)
    {
        public Sprite? icon => ContentArt.Find(inOutlet.iconName);
    }
}
