/*
 * Exercises the photo cache of PlayfabFileManager, which keeps its files in the Photos folder, and
 * the StadiumSnapshotCache. Fetching a photo takes two backend calls, one for an address and one
 * for the download, and Serve answers both. Fetch asks and then plays frames, while Restart quits
 * and starts a new manager on the same folder. Tests judge the cache by the sprites received and
 * by how many addresses were asked for.
 */
using System.IO.Compression;

namespace Stumpfire.Tests;

public class PhotoTests : BackendClientTest
{
    private static readonly Bitmap Picture = Bitmap.Paint(8, 4, canvas => canvas.Clear(Color.White.ToSkia()));

    private readonly List<Sprite> received = [];
    private PlayfabFileManager photos = new();

    public PhotoTests()
    {
        Backend.Script = Serve;
        photos.OnStart();
    }

    private string Folder => Path.Combine(Host.DataFolder, "Photos");

    private int AddressesAsked => Backend.Calls.OfType<ContentAddressCall>().Count();

    [Fact]
    public void Many_askers_share_one_download_and_later_runs_need_none_even_after_a_run_without_it()
    {
        // Three askers in one run, then one in each later run, make 5 sprites from 2 downloads.
        // The middle run never touches Smith_J, so its index must still carry that photo forward.
        Fetch("Smith_J", "Smith_J", "Smith_J");
        Restart();
        Fetch("Jones_A");
        Restart();
        Fetch("Smith_J");

        Assert.Equal(
            ["Photos/Footballers/Smith_J.png.zip", "Photos/Footballers/Jones_A.png.zip"],
            Backend.Calls.OfType<ContentAddressCall>().Select(call => call.Key));
        Assert.Equal(Enumerable.Repeat(Picture.Size, 5), received.Select(sprite => sprite.Size));
    }

    [Theory]
    [InlineData("metadata.json")]
    [InlineData("Smith_J.zip")]
    public void A_damaged_cache_is_rebuilt(string file)
    {
        Fetch("Smith_J");
        // Quitting comes first, so nothing written at shutdown can replace the rubbish.
        photos.OnApplicationQuit();
        File.WriteAllText(Path.Combine(Folder, file), "rubbish");
        photos.OnStart();

        Fetch("Smith_J");
        Restart();
        Fetch("Smith_J");

        // The second address is asked for because of the damage. The third sprite needs none,
        // which shows that the rebuilt cache survives a restart.
        Assert.Equal((2, 3), (AddressesAsked, received.Count));
        Assert.All(TakeErrors(), error => Assert.Contains("[handled]", error));
    }

    /// <summary>
    /// A pipe in place of a kept photo, which reading would wait on for good, is passed over: the photo is fetched again and
    /// the pipe left where it is. The pipe is opened from here after a while, so that a cache that waits on it does not wait
    /// for good, but takes far longer than a photo should.
    /// </summary>
    [Fact]
    public void A_pipe_in_place_of_a_photo_is_passed_over_and_the_photo_fetched_again()
    {
        Fetch("Smith_J");
        photos.OnApplicationQuit();
        var photo = Path.Combine(Folder, "Smith_J.zip");
        File.Delete(photo);
        using (var made = System.Diagnostics.Process.Start("mkfifo", [photo]))
            made.WaitForExit();
        // Cancelling also ends the delay early, and the continuation runs even then, but its loop
        // sees the cancellation and never opens the pipe.
        using var letGo = new CancellationTokenSource();
        _ = Task.Delay(TimeSpan.FromSeconds(10), letGo.Token).ContinueWith(_ =>
        {
            while (!letGo.IsCancellationRequested)
            {
                using (new FileStream(photo, FileMode.Open, FileAccess.ReadWrite))
                    Thread.Sleep(200);
            }
        }, TaskScheduler.Default);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        photos.OnStart();
        Fetch("Smith_J");
        letGo.Cancel();

        // The limit of 5 seconds lies below the 10 seconds before the pipe is opened, so a cache
        // that waited on it fails here.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 5);
        Assert.Equal((2, 2), (AddressesAsked, received.Count));
        Assert.NotNull(SmallFile.NotAFile(photo));
    }

    [Fact]
    public void Neither_a_key_nor_the_index_leads_out_of_the_folder()
    {
        // Two ways out are tried: an index entry whose texturePath points at this file, and a key
        // that climbs one folder up.
        var outside = Path.Combine(Host.DataFolder, "career.db");
        File.WriteAllText(outside, "precious");
        SpriteInfo[] index = [new() { key = "a", texturePath = outside }];
        File.WriteAllText(Path.Combine(Folder, "metadata.json"), Json.Write(index));
        photos.OnStart();

        Fetch("a", "../escaped");
        Restart();

        // GetFiles does not look into subfolders, so the cache's own files are not counted. A
        // deleted career.db or a newly written neighbour would show.
        Assert.Equal([outside], Directory.GetFiles(Host.DataFolder));
    }

    [Fact]
    public void A_hundred_addresses_are_asked_for_each_minute_also_after_a_reload()
    {
        Fetch("before");
        PlayfabFunctionUtilities.ClearRequests();
        photos.OnReload();

        // "before" already used one address, so only 99 of these 249 go out at first. A count that
        // restarted with the reload would give 101.
        Fetch([.. Enumerable.Range(1, 249).Select(number => $"photo{number}")]);
        Assert.Equal(100, AddressesAsked);
        Play(60);
        Assert.Equal(200, AddressesAsked);
        Play(60);
        Assert.Equal(250, received.Count);
    }

    [Theory]
    [InlineData(typeof(ContentAddressCall))]
    [InlineData(typeof(DownloadCall))]
    public void A_refused_photo_can_be_asked_for_again(Type refused)
    {
        Backend.Script = call => call.GetType() == refused ? Outage with { HttpCode = 503 } : Serve(call);
        Fetch("Smith_J");
        Backend.Script = Serve;
        Fetch("Smith_J");

        // The first asker's callback is not kept for the second attempt, or two sprites would
        // arrive.
        Assert.Single(received);
        Assert.Empty(Logged(LogLevel.Error));
    }

    [Fact]
    public void A_new_career_deletes_the_snapshots_that_were_used()
    {
        var earlierRun = new StadiumSnapshotCache();
        earlierRun.Store(2, Picture, false);
        earlierRun.Store(3, Picture, false);

        // This instance uses only snapshot 2, so DeleteAll removes that and leaves 3.png from the
        // earlier run. No frame is played, so the sprite must arrive within these calls.
        var snapshots = new StadiumSnapshotCache();
        snapshots.RequestSprite(2, sprite => received.Add(sprite!));
        snapshots.DeleteAll();

        Assert.Equal("2", Assert.Single(received).Name);
        Assert.Equal(["3.png"], Directory.GetFiles(Host.DataFolder).Select(Path.GetFileName));
    }

    private static object Serve(BackendCall call)
    {
        if (call is ContentAddressCall content)
            return new ContentAddress("local:" + content.Key);

        // The entry name climbs out of the folder, so a cache that unpacked by that name would
        // write outside it. The archive must be closed before ToArray, since closing writes its
        // directory.
        var file = new MemoryStream();
        using (var archive = new ZipArchive(file, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry("../photo.png").Open())
            entry.Write(Picture.EncodePng());

        return new DownloadedFile(file.ToArray());
    }

    /// <summary>
    /// Makes all requests before the first frame, so that askers for one name overlap.
    /// </summary>
    private void Fetch(params string[] names)
    {
        foreach (var name in names)
            photos.RetrieveImage(name, received.Add);

        Play();
    }

    private void Restart()
    {
        photos.OnApplicationQuit();
        photos = new PlayfabFileManager();
        photos.OnStart();
    }
}
