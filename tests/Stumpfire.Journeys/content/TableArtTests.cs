using System.Collections.Concurrent;

namespace Stumpfire.Journeys;

/// <summary>
/// The art that the kits, the emblems and the showpieces name loads with the game's own reading of their tables, on the
/// game's threads; the backend reads the same tables in the same process for their names alone.
/// </summary>
public sealed class TableArtTests
{
    [Fact]
    public void TheBackendsReadingOfTheTablesLoadsNoPictureAndTheGamesLoadsEveryOneThatTheyName()
    {
        // Each picture is put where it lies, so that every load of it is told, with the thread that asked.
        var asked = new ConcurrentQueue<(string Path, string? Thread)>();
        var named = NamedPictures();
        foreach (var (path, picture) in named)
        {
            Assets.Register(path, () =>
            {
                asked.Enqueue((path, Thread.CurrentThread.Name));
                return picture;
            });
        }

        using var game = GameDriver.NewCareer();

        Assert.Equal([], asked.Where(load => load.Thread == "Backend").Select(load => load.Path).Distinct());
        Assert.Equal([], named.Keys.Except(asked.Select(load => load.Path), StringComparer.OrdinalIgnoreCase));
    }

    /// <summary>The pictures that the tables name, read from the tables themselves, which loads none of them.</summary>
    private static Dictionary<string, Sprite> NamedPictures()
    {
        var kits = ContentReader.Load<TeamKitDatabase>("Databases/TeamKitDatabase")!;
        var emblems = ContentReader.Load<TeamEmblemDatabase>("Databases/TeamEmblemDatabase")!;
        var showpieces = ContentReader.Load<CosmeticsDatabase>("Databases/CosmeticsDatabase")!;
        string?[] names =
        [
            .. kits.data.SelectMany(kit => new[] { kit.manufacturerSpriteName, kit.kitOverlaySpriteName }),
            .. emblems.data.SelectMany(emblem => new[] { emblem.data.smallComponentSpriteName, emblem.data.componentSpriteName }),
            showpieces.generalCosmeticsIconName,
        ];
        return names.OfType<string>().Where(name => !name.Contains(':')).Distinct(StringComparer.OrdinalIgnoreCase)
            .Select(name => (Name: name, Picture: Assets.Load<Sprite>(name)))
            .Where(found => found.Picture is not null)
            .ToDictionary(found => found.Name, found => found.Picture!, StringComparer.OrdinalIgnoreCase);
    }
}
