/*
 * Builds the whole presentation for each test and checks what would be seen: stadium detail,
 * trophies, kit decals, banners and ribbons. The constructor adds the built tree to the persistent
 * scene, and several tests then reach its managers through their static instances. Where a scene
 * needs loading or movement, Play lets time pass before anything is read.
 */
using Stumpfire.Tests.Foundations;
using static Stumpfire.Rules.Core.CompetitionsDatabase;
using static Stumpfire.Match.GraphicsQualityManager;

namespace Stumpfire.Tests;

public class PresentationTests : HostedTest
{
    public PresentationTests() => Scenes.Persistent.Add(Presentation.Build());

    [Theory]
    [InlineData(null, GraphicsQualitySetting.Medium)]
    [InlineData(1, GraphicsQualitySetting.VeryLow)]
    [InlineData(3, GraphicsQualitySetting.Medium)]
    [InlineData(4, GraphicsQualitySetting.VeryHigh)]
    public void A_stored_quality_is_read_as_one_of_the_three_on_offer(int? stored, GraphicsQualitySetting expected)
    {
        // Null leaves the preference unset, which gives Medium. A stored 1 or 3 lies between the
        // levels on offer and is read as the lower one.
        if (stored is { } level)
            Preferences.SetInt(QUALITY_SETTING_PREF, level);
        Assert.Equal(expected, new GraphicsQualityManager().currentQuality);
    }

    [Fact]
    public void Each_higher_quality_draws_more_of_the_stadium()
    {
        ArtSceneManager.instance.LoadBootScenes();
        Play(0.1f);
        int DrawnAt(int level)
        {
            // The level is stored before the stadium is shown, and the scene is hidden first, so
            // each count comes from a stadium brought up under its own level.
            Preferences.SetInt(QUALITY_SETTING_PREF, level);
            ArtSceneManager.instance.HideScene();
            return ArtSceneManager.instance.ChangeScene<StadiumScene>()!.Node.FindAllInChildren<Renderer>().Length;
        }

        Assert.True(DrawnAt(0) < DrawnAt(2) && DrawnAt(2) < DrawnAt(4));
    }

    [Fact]
    public void Every_league_and_competition_has_its_trophy_and_silhouette()
    {
        var tables = Databases.current;
        // Leagues and competitions are joined through their common artwork type. The ?. turns a
        // missing template into null, so it fails as an assertion for that entry and not as an
        // exception.
        Assert.All(tables.leaguesDatabase.data.Concat<CompetitionArtwork>(tables.competitionsDatabase.data), entry =>
        {
            Assert.NotNull(entry.GetTrophyTemplate()?.Get<Trophy>());
            Assert.NotNull(entry.GetTrophySilhouetteTemplate()?.Get<Trophy>());
        });
    }

    [Fact]
    public void A_silhouette_gives_way_to_the_trophy_once_it_is_unlocked_and_models_are_reused()
    {
        var stage = new TrophyController();
        Scenes.Persistent.Add(stage.Build());
        (Trophy trophy, bool confetti) Show(Competition competition, bool unlocked)
        {
            stage.Setup(competition, unlocked, 0, false);
            // Single also fails if the model shown before is still found under the placement.
            return (stage.trophyPlacement.FindAllInChildren<Trophy>().Single(), stage.confettiContainer.Active);
        }

        var locked = Show(Competition.Cup, false);
        var won = Show(Competition.Cup, true);
        // Another competition is shown in between, so that getting the same cup again proves it
        // was kept and not merely left standing.
        Show(Competition.CareerLeague, true);

        Assert.Equal((false, true), (locked.confetti, won.confetti));
        Assert.NotSame(locked.trophy, won.trophy);
        Assert.Same(won.trophy, Show(Competition.Cup, true).trophy);
    }

    [Fact]
    public void A_kit_piece_takes_only_the_decals_it_has_places_for()
    {
        GraphicsManager.instance.Setup();
        Play(0.1f);
        var kit = GraphicsManager.instance.GetGraphicsScene<KitScene>()!;
        KitScene.KitTextProperty[] name = [new("Rao", 200, 0, Color.Yellow)];

        // Socks have no place for a name and give null instead of an empty list.
        Assert.Null(kit.socks!.GetAnchors(name, [], [], []));
        Assert.Equal(Color.Yellow, KitBaker.GetTextColor(kit.shirt!.GetAnchors(name, [new(null, 0)], [], [])!));
        kit.shirt.textAnchors = [];
        // Without text anchors the name still has its entry in the result, but with no transform,
        // while the other decal keeps its place.
        Assert.Equal([true, false],
            kit.shirt.GetAnchors(name, [new(null, 0)], [], [])!.Select(anchor => anchor.transform != null));
    }

    [Theory]
    [InlineData(5, true, 2)]
    [InlineData(7, true, 4)]
    [InlineData(7, false, 0)]
    public void A_half_full_stand_shows_half_its_banners(int banners, bool enabled, int shown)
    {
        // Half of 5 is 2.5 and gives 2, half of 7 is 3.5 and gives 4: a tie rounds to the even
        // number. Only the number is checked, since the generator may pick any of the banners.
        var stand = new StadiumStandVisualController { banners = [.. Enumerable.Range(0, banners).Select(_ => new Node())] };
        stand.SetBannersAndFlags(enabled, 0.5f, new RandomGenerator(1), null);
        Assert.Equal(shown, stand.banners.Count(banner => banner.Active));
    }

    [Fact]
    public void A_ribbon_in_still_air_hangs_straight_down()
    {
        var root = new Node();
        // The second joint starts 2 to the side of the fixed one and must end 2 below it: gravity
        // turns the segment but does not stretch it.
        Node[] joints = [root.AddChild("Fixed"), root.AddChild(new Node { LocalPosition = new(2, 0, 0) })];
        Scenes.Persistent.Add(root.With(new Ribbon { jointsA = joints, windStrength = 0, gravityAmount = 4 }));
        Play(0.1f);
        Assert.True(Vector3.Distance(new(0, -2, 0), joints[1].Position) < 0.01f);
    }
}
