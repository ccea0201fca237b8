namespace Stumpfire.UI;

/// <summary>The badge and name that head a dialog about a competition.</summary>
public static class CompetitionBanner
{
    public static Node Build(float inIconSize = 140)
    {
        var card = new UICompetitionsData();
        return Row(Picture().Sized(inIconSize).Into(ref card.icons), Heading().Wrapped().Into(ref card.nameLabels))
            .Gap(Space.Medium)
            .With(card);
    }
}
