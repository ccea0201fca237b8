/*
 * Looks up a sponsor's small logo and shirt texture by key in the current sponsor table's caches;
 * a Sponsor goes through its data entry.
 */
namespace Stumpfire.Art;

/// <summary>The sponsors' logos and shirt prints.</summary>
public static class SponsorArt
{
    extension(SponsorDatabaseEntry inEntry)
    {
        public Sprite? GetIcon() => Databases.current.sponsorDatabase.GetCachedIcon(inEntry.smallLogo);

        public Texture? GetTexture() => Databases.current.sponsorDatabase.GetCachedTexture(inEntry.texture);
    }

    extension(Sponsor inSponsor)
    {
        public Sprite? icon => inSponsor.data.GetIcon();
    }
}
