namespace Stumpfire.Tools;

/// <summary>How a season went, and where the club stood at its end.</summary>
public sealed record SeasonReport
{
    public int Number { get; init; }
    public int Day { get; init; }
    public int Tier { get; init; }
    public int Position { get; init; }
    public int Matches { get; init; }
    public int Wins { get; init; }

    /// <summary>Of <see cref="Matches"/>, those that the end of a month called off with the season they were in.</summary>
    public int Voided { get; init; }

    /// <summary>How many times the end of a month started the season again.</summary>
    public int Resets { get; init; }

    /// <summary>The matches before which an upgrade or a signing was ready and the money was not.</summary>
    public int MatchesSaving { get; init; }

    /// <summary>The mean of the eleven.</summary>
    public int Rating { get; init; }

    public int Level { get; init; }

    /// <summary>Cricketers whom the club did not hold, offered to it by packs, picks, the scout or a signing.</summary>
    public int NewOffered { get; init; }
    public int Money { get; init; }
    public int Influence { get; init; }

    private string VoidedText => Resets == 0 ? "" : $" ({Voided} voided by {Resets} reset{(Resets == 1 ? "" : "s")})";

    public override string ToString() =>
        $"season {Number,2}  day {Day,2}  tier {Tier,2}  position {Position,2}  wins {Wins,2}/{Matches,-2}{VoidedText}  rating {Rating,2}  " +
        $"level {Level,2}  money {Money,6}  influence {Influence,3}  saving {MatchesSaving,2}/{Matches}  new {NewOffered,2}";
}
