namespace Stumpfire.Career;

/// <summary>The knockout cup beside the career league.</summary>
public partial class CareerCupData : CompetitionDataBase
{
    public KnockoutData? knockoutData;
}
