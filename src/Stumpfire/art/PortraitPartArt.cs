namespace Stumpfire.Art;

/// <summary>The picture of a layer of a portrait, from the portrait part table's cache.</summary>
public static class PortraitPartArt
{
    extension(PortraitPartDatabase.PortraitPartDatabaseEntry inPart)
    {
        public Sprite? GetComponentImage() => Databases.current.portraitPartDatabase.GetCachedIcon(inPart.image);
    }
}
