/*
 * Draws cards, faces, kits and art onto sheets and photographs each one. A sheet passes through
 * two stages: building its content creates widgets and queues their Setup calls in setups, then
 * the local function Sheet adds the page to the scene, runs those calls, lets the game run and
 * takes the picture. The queue is shared, so a sheet's content must be built just before its own
 * Sheet call.
 */
using static Stumpfire.UI.Layouts;

namespace Stumpfire.Tools;

/// <summary>Contact sheets of the cards and of all the art, as the game draws it.</summary>
public sealed class ArtChapter : IGalleryChapter
{
    private const int FacesPerSheet = 96;
    private static readonly string[] Folders = ["Emblems", "Leagues", "Competitions", "Packs", "Currency", "Sponsors"];

    private readonly List<Action> setups = [];

    private static Databases Tables => Databases.current;

    public void Walk(GameDriver game, Photographer camera)
    {
        void Sheet(string name, Node content)
        {
            var page = Column(content).Pad(Space.Margin).Backed(Surface.Flat(Palette.PanelBottom), 0).OnLayer(SortOrders.Splash);
            Scenes.Persistent.Add(page);
            setups.ForEach(setup => setup());
            // Emptied so that the next sheet does not set up widgets whose page is destroyed.
            setups.Clear();
            game.RunFor(1.2f);
            // ShootAs takes the part before the first dot as the subject, so the first sheet,
            // cards, is also saved as Art.png.
            camera.ShootAs($"Art.{name}");
            page.Destroy();
        }

        Sheet("cards", Cards());
        // Set before Cards is called again, so that its cards are drawn under another option; it
        // is not set back for later sheets.
        UIPlayerData.currentOption = UIPlayerData.StatOption.option2;
        Sheet("skills", Cards());
        // Index counts from 0 and the names from 1: 200 entries would give faces1 and faces2 with
        // 96 each and faces3 with 8.
        foreach (var (index, entries) in Tables.playerDatabase.data.Chunk(FacesPerSheet).Index())
            Sheet($"faces{index + 1}",
                Grid(8, [.. entries.Select(entry => Card(card => card.BuildFace(114), new Cricketer(entry)))]));

        Sheet("newcomers", Newcomers());
        Sheet("kits", Column(Grid(4, [.. Tables.teamKitDatabase.data.Select(Kit)]), Clubs()));
        var pictures = Folders.SelectMany(folder => Assets.List($"Art/{folder}"));
        var icons = Enum.GetValues<Cricketer.Rarity>().Select(GameUtility.GetCardIcon)
            .Append(GameUtility.GetPackIcon(0, PackType.EpicIAP));
        Sheet("pictures", Column(Grid(10, [.. pictures.Select(path => Picture(path).Sized(88))]), Title(string.Concat(icons))));
    }

    /// <summary>
    /// Changes the club's own cricketers while building, before any Setup runs, so that the cards
    /// show the changes. It needs at least five cricketers in the squad and four rarities in the
    /// table, as squad[4] and stars[3] are read.
    /// </summary>
    private Node Cards()
    {
        var squad = GameDriver.Club.startingEleven;
        var stars = Tables.playerDatabase.data.GroupBy(entry => entry.rarity).OrderBy(group => group.Key)
            .Select(group => new Cricketer(group.Last())).ToList();
        (squad[1].userData!.fitness, squad[1].userData!.form) = (Cricketer.Fitness.Injured, Cricketer.Form.VeryLow);
        (squad[2].userData!.dupls, squad[0].userData!.dupls) = (12, 1);
        return Column(
            Grid(3, [.. squad.Take(3).Select(cricketer => Card(card => card.BuildCard(), cricketer))]),
            Row(
                Card(card => card.BuildLarge(), squad[4]),
                Column(Card(card => card.BuildCard().Width(UIPlayerData.CardWidth), stars[^1]),
                    Card(card => card.BuildTile(), stars[3]))),
            Grid(5, [.. stars.Select(cricketer => Card(card => card.BuildSmall(), cricketer))]),
            Card(card => card.BuildRow(card.FormPart()), squad[4]),
            Card(card => Column(card.EnergyPart(), card.ModifiersPart()).With(card), squad[1]));
    }

    /// <summary>The first of the cricketers who join the world later, and a card of each rarity among them.</summary>
    private Node Newcomers()
    {
        var world = Tables.playerDatabase.newcomers!;
        // Reach comes before data is read, as the sheet takes what follows the written entries:
        // with 500 written, it asks for 596 and takes entries 501 to 596.
        world.Reach(world.writtenCount + FacesPerSheet);
        var newcomers = Tables.playerDatabase.data.Skip(world.writtenCount).Take(FacesPerSheet).ToList();
        var rarest = newcomers.GroupBy(entry => entry.rarity).OrderBy(group => group.Key).Select(group => new Cricketer(group.First()));
        return Column(
            Grid(8, [.. newcomers.Take(FacesPerSheet - 2 * 8).Select(entry => Card(card => card.BuildFace(114), new Cricketer(entry)))]),
            Grid(5, [.. rarest.Select(cricketer => Card(card => card.BuildSmall(), cricketer))]));
    }

    private Node Clubs() => Split(
        Filled<UITeamData>(club => club.BuildBadge(150, club.RatingPart()), club => club.Setup(GameDriver.Club)),
        Filled<UITeamData>(
            club => Column(
                club.BuildRow(64, club.FlagPart()), club.LeaguePart(), Row(club.ProfilePicturePart(), club.LevelPart())),
            club => club.Setup(TutorialClubs.awayTeamID)));

    private Node Kit(TeamKitDatabase.TeamKitDatabaseEntry entry) =>
        Filled<UIKitMakerWidget>(kit => kit.Build().Sized(230), kit => kit.Setup(entry, inSetupBadge: true));

    private Node Card(Func<UIPlayerData, Node> build, Cricketer cricketer) => Filled(build, card => card.Setup(cricketer));

    /// <summary>
    /// Returns the built node at once but leaves setup to Sheet, which runs it when the page is in
    /// the scene. Each call has a widget of its own, which the queued action holds on to.
    /// </summary>
    private Node Filled<T>(Func<T, Node> build, Action<T> setup) where T : new()
    {
        var widget = new T();
        setups.Add(() => setup(widget));
        return build(widget);
    }
}
