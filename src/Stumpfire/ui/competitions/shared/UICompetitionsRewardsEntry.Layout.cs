namespace Stumpfire.UI;

public partial class UICompetitionsRewardsEntry
{
    private static readonly string[] Art =
        ["Currency/money_2", "Currency/influence_2", "Currency/xp", "Packs/standard", "Currency/ticket", "Cards/legendary"];

    /// <summary>A centred line of tiles, for <see cref="Fill(GridList, CompetitionsDatabase.CompetitionReward)"/>.</summary>
    public static Node Shelf(out GridList outList) =>
        Row().Centred().Listing(out outList, () => new UICompetitionsRewardsEntry().BuildTile());

    /// <summary>A picture over the amount. Four fit across a panel.</summary>
    public Node BuildTile() =>
        Column(
            Icons(130),
            Score().FontSize(38).Centred().As(out rewardLabel),
            Caption().FontSize(25).Centred().As(out headerLabel))
            .Gap(Space.Tiny).Centred().Pad(Space.Tiny, Space.Medium).Width(224).Backed(Surface.Well, Space.SmallCorner)
            .Animated(animator => animator.State("Appear", 0.35f).PopIn())
            .With(this);

    /// <summary>One line, without a background.</summary>
    public Node BuildRow() =>
        Row(Icons(64), Body().Flex().As(out headerLabel), Score().FontSize(36).As(out rewardLabel)).With(this);

    /// <summary>The amount alone, which carries its own small icon.</summary>
    public Node BuildAmount(float inSize = 32) =>
        Row(Icons(0).Hidden(), Body().Hidden().As(out headerLabel), Strong().FontSize(inSize).As(out rewardLabel)).With(this);

    /// <summary>One picture, which shows the art of whichever kind of item the entry is given.</summary>
    private Node Icons(float inSize) => Layers(Picture().As(out mIcon)).Sized(inSize);

    private static Sprite? ArtOf(CompetitionsDatabase.ItemType inType) =>
        Art.ElementAtOrDefault((int)inType) is { } art ? Assets.Load<Sprite>($"Art/{art}") : null;
}
