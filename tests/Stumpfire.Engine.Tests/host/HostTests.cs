/*
 * Checks how a game on a headless host loads scenes and assets, keeps preferences and opens
 * addresses. Scene loads and posted work go forward as frames run, so the tests step the driver
 * between asking and asserting. A second FrameLoop.Start on the same data folder acts as a
 * restart, because the preferences file lies in that folder.
 */
namespace Stumpfire.Engine.Tests;

public class HostTests : EngineTest
{
    [Fact]
    public void ALoadTakesAFrameAndGivesFreshNodes()
    {
        Scenes.Register("Nets", () => [new Node("Bowler"), new Node("Batter")]);
        var load = Scenes.Load("Nets");
        Assert.False(load.IsDone);

        Driver.RunFrames();
        var first = load.Scene!.Roots;
        Assert.Equal(["Bowler", "Batter"], first.Select(root => root.Name));

        // Both requests come before the next frame, which must destroy the old roots and leave a
        // single scene with new nodes from the factory.
        Scenes.Unload("Nets");
        Scenes.Load("Nets");
        Driver.RunFrames();
        Assert.True(first[0].IsDestroyed);
        Assert.True(Assert.Single(Scenes.Loaded).Roots[0].ActiveInTree);

        SceneChange? posted = null;
        // A load asked for from within a frame is not finished by that frame: progress is 0 after
        // it and 1 after the next. "Nets" was loaded already, so the count of 2 shows that a
        // repeated load adds a second copy.
        FrameLoop.Post(() => posted = Scenes.Load("Nets"));
        Driver.RunFrames();
        Assert.Equal((false, 0f), (posted!.IsDone, posted.Progress));
        Driver.RunFrames();
        Assert.Equal((1f, 2), (posted.Progress, Scenes.Loaded.Count));
    }

    [Fact]
    public void WhatIsNotThereComesBackEmpty()
    {
        Driver.ToleratesErrors = true;
        var load = Scenes.Load("Nowhere");
        Driver.RunFrames();
        Assert.Equal((true, null), (load.IsDone, load.Scene));
        Assert.Contains("Nowhere", Assert.Single(Driver.TakeErrors()).Message);

        Assets.Register("Kits/Home", () => new Node("Kit"));
        Assert.NotSame(Assets.Load<Node>("Kits/Home"), Assets.Load<Node>("kits/home"));
        Assert.Null(Assets.Load<Node>("Kits/Away"));
        Assert.Null(Assets.Load<SvgSprite>("Nothing/Here"));
    }

    [Fact]
    public void ARestartKeepsThePreferencesAndNothingElse()
    {
        Preferences.SetFloat("volume", 0.35f);
        // Set while the old host closes, so it reaches the new game only if closing still saves
        // preferences before they are read again.
        Driver.Host.Closing += () => Preferences.SetString("club", "Ashford");
        Routines.After(0, () => Assert.Fail("A routine outlived its game."));
        FrameLoop.Post(() => Assert.Fail("Posted work outlived its game."));
        Time.Scale = 3;

        FrameLoop.Start(new HeadlessHost(DataFolder));
        // The frame gives the leftover routine and the posted work their chance to run, and either
        // would fail the test. It is also the 1 in FrameCount.
        Driver.RunFrames();
        Assert.Equal((0.35f, "Ashford"), (Preferences.GetFloat("volume"), Preferences.GetString("club")));
        Assert.Equal((1, 1f), (Time.FrameCount, Time.Scale));
        Assert.True(Root.IsDestroyed);
    }

    /// <summary>
    /// Preferences that are no text of the game's, or that the player may not read, are kept aside whole, and what the game
    /// saves next goes into a file of its own.
    /// </summary>
    [Theory]
    [InlineData("{\"volume\":", false, Preferences.DamagedSuffix)]
    [InlineData("{\"volume\":\"3\"}", true, Preferences.UnreadableSuffix)]
    public void PreferencesThatCannotBeReadAreSetAside(string text, bool isUnreadable, string suffix)
    {
        var file = Path.Combine(DataFolder, Preferences.FileName);
        File.WriteAllText(file, text);
        // Returns a number only so that both arms of the conditional below have a type in common.
        int Start()
        {
            FrameLoop.Start(new HeadlessHost(DataFolder));
            Preferences.SetString("club", "Ashford");
            Assert.True(Preferences.Save());
            return 0;
        }

        _ = isUnreadable ? Backend.Tests.ReadOnlyFolder.Unreadable(DataFolder, file, Start) : Start();

        // The fallback of 7 comes back only if no volume was taken from the damaged or unreadable
        // file.
        Assert.Equal(7, Preferences.GetInt("volume", 7));
        Assert.Equal(text, File.ReadAllText(file + suffix));
        Assert.Equal("""{"club":"Ashford"}""", File.ReadAllText(file));
    }

    [Theory]
    [InlineData("https://example.com/terms", 1)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("--help", 0)]
    public void OnlyWebAddressesAreOpened(string address, int opened)
    {
        Host.Current.OpenUrl(address);
        Assert.Equal(opened, Driver.Host.OpenedUrls.Count);
    }
}
