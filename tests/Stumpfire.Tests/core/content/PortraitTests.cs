/*
 * Checks that a bot's id alone settles its profile picture, although there are more bots than
 * portraits. A second pass over the same ids must give the same pictures even when isBot is false.
 */
namespace Stumpfire.Tests;

public class PortraitTests : BackendClientTest
{
    public PortraitTests() => App.Assemble(new PlatformServices { DataFolder = Host.DataFolder, Backend = Backend });

    [Fact]
    public void Every_listed_bot_keeps_one_picture_though_there_are_fewer_pictures_than_bots()
    {
        var (colours, bots) = (UIColors.instance, BotDesignData.instance.botIds);
        Assert.True(bots.Count > colours.portraits.Length);

        var pictures = bots.Select(bot => colours.GetProfilePicture(bot, null, null, isBot: true)).ToList();

        Assert.Equal(pictures, bots.Select(bot => colours.GetProfilePicture(bot, null, null, isBot: false)));
        Assert.All(pictures, picture => Assert.Contains(picture, colours.portraits.Append(colours.unknowFootballerSprite)));
        // Some bots must get the unknown picture, but at most a fifth: of 100 bots, 1 to 20.
        Assert.InRange(pictures.Count(picture => picture == colours.unknowFootballerSprite), 1, bots.Count / 5);
    }
}
