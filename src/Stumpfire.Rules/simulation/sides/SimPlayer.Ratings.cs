using Position = Stumpfire.Rules.Model.Cricketer.Position;
using Stat = Stumpfire.Rules.Model.CricketPlayerStats.Stat;

namespace Stumpfire.Rules.Match;

public partial class SimPlayer
{
    private const float MatchBuff = 0.3f;

    private readonly float[] mStat = new float[(int)Position.Count];

    private float matchBuff => team.team?.isMatchBuffed == true ? MatchBuff : 0f;

    /// <summary>His raw rating in a position.</summary>
    public float GetStat01(Position mainStat)
    {
        ref var cached = ref mStat[(int)mainStat];
        if (cached == 0f)
        {
            cached = player.GetStat01(mainStat switch
            {
                Position.WicketKeeper => Stat.WicketKeeping,
                Position.Bowler => Stat.Bowling,
                _ => Stat.Batting,
            });
        }

        return cached;
    }

    public float GetStat01(Position mainStat, out bool hasActiveTrait)
    {
        hasActiveTrait = false;
        return GetStat01(mainStat);
    }

    /// <summary>His rating at what his side is doing now: batting or bowling.</summary>
    public float GetStat01(bool withMatchBuff)
    {
        var rating = GetStat01(team.IsBatting() ? Position.Batter : Position.Bowler);
        return Math.Min(rating + (withMatchBuff ? matchBuff : 0f), 1f);
    }

    /// <summary>His match quality, which a delivery's draw compares between striker and bowler.</summary>
    public float GetStat01WithBonus() => GetStat01WithBonus(GetStat01(false));

    public float GetStat01WithBonus(Position mainStat) => GetStat01WithBonus(GetStat01(mainStat));

    public float GetStat01WithBonus(float stat) => fitnessState == Cricketer.Fitness.Injured
        ? (1f + DesignData.instance.injuryOVRDebuff) * stat
        : Math.Min((1f + fitnessModifier + formModifier + pitchTypeModifier) * stat + matchBuff, 1f);

    public float GetStarCount01() => player.stats.GetMainStat(player) / 2f;

    // Traits and match-ups are shown on the player panel but change no rating.
    public bool HasTrait(TraitData.Trait inTrait) => false;

    public float GetActiveTraits01() => 0f;

    public Result IsPowerActive(Position inPosition) => Result.None;

    public Result IsMatchUpActive(Position inPosition) => Result.None;
}
