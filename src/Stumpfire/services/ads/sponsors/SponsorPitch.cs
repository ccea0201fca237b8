/*
 * Lists the invented sponsors in the order their cards appear: SponsorAdverts indexes the list by
 * cards shown modulo its length, so with five entries the sixth card repeats the first, and an
 * empty list would throw.
 */
namespace Stumpfire.Services;

/// <summary>What one invented sponsor has to say.</summary>
public sealed record SponsorPitch(TextId Name, TextId Slogan, string Icon, Color Color)
{
    public static readonly SponsorPitch[] All =
    [
        new(Texts.AdvertTeaName, Texts.AdvertTeaSlogan, "coffee", Color.Hex(0xD9772B)),
        new(Texts.AdvertFizzName, Texts.AdvertFizzSlogan, "orange-slice", Color.Hex(0xE8447F)),
        new(Texts.AdvertAirName, Texts.AdvertAirSlogan, "airplane-tilt", Color.Hex(0x2C8FE0)),
        new(Texts.AdvertSunName, Texts.AdvertSunSlogan, "sun", Color.Hex(0x12A594)),
        new(Texts.AdvertWatchName, Texts.AdvertWatchSlogan, "watch", Color.Hex(0x7A55D8)),
    ];
}
