/*
 * Numbers the targets that a BonusEntry can change, and BonusParser turns the text left of an
 * operator into one of them. The values run in three blocks, and within a block each member's
 * number follows from its position. Inserting, removing or reordering a member therefore shifts
 * those after it, up to the next explicit number, and changes the meaning of any value kept as a
 * number.
 */
namespace Stumpfire.Rules.Core;

/// <summary>What a bonus modifies.</summary>
public enum BonusKey
{
    /// <summary>
    /// This block runs from 0 to 35, so 36 to 99 are free for additions at its end.
    /// OnFirePlayerCount is 0 and thus also the key of a BonusEntry whose key was not set.
    /// </summary>
    OnFirePlayerCount, Dribbles, OpponentCrossToShotChance, ShotsCountModifier, OnIceChance, OpponentShotCountModifier, Cards,
    SetPieceShots, YellowCards, RedCards, Offsides, Crosses, TeamAttack, TeamDefense, TeamTransition, TeamCreativity,
    TeamWidth, TeamTempo, AffinitySetPieces, AffinityDribbling, AffinityMarking, AffinityPassing, AffinityPositioning,
    AffinityTackling, MinorInjury, MajorInjury, SubjectStats, StaminaRate, MistakeChance, Tackles, LongShots,
    CounterAttackToShotChance, ShotConversion, AttacksStopped, CounterAttacks, Passes,

    /// <summary>
    /// Counting restarts at 100 and reaches 176 with AddNegativeTrait, so TeamMorale is 102 and
    /// Balance is 105.
    /// </summary>
    TeamStamina = 100, TeamMatchSharpness, TeamMorale, SubjectMorale, SubjectFitness, Balance, Influence, RandomCoachStat,
    Subject2Morale, Fans, AffinityShortDistribution, AffinityCrossing, AffinityLongShots, OpponentAttackToOffside,
    AffinityLongBalls, AffinityPressing, AffinityBrutalTackling, AffinityCounterAttacking, AffinityCreativity,
    AffinityDiscipline, AffinitySweeper, OpponentPassing, OpponentDribbles, TeamXP, PassQuality, TackleQuality,
    TackleRoughness, TackleDistanceModifier, InjuryChance, SetPieceQuality, LongShotsChance, PassScoreModifier, DribbleChance,
    DribbleQuality, LongBallQuality, LongBallLikelyHood, ReactionTime, AirBallReceivingQuality, ManMarkingModifier,
    DefendersManMarkingModifier, OffenseSpaceFindingModifier, GoalKickChance, GoalkeeperSpeedModifier,
    GoalkeeperTackleQuality, GoalkeeperSweeperRange, CrossQuality, TargetManLongBallScore, DefensiveBehaviourDistanceModifier,
    DefensiveBehaviourFindTargetCooldown, VisionConeSize, CrossAreaSize, EntireSquadPositioning, EntireSquadDiscipline,
    EntireSquadPassing, EntireSquadCreativity, EntireSquadCrossing, EntireSquadDribbling, EntireSquadPressing,
    EntireSquadCounterAttacking, EntireSquadLongBalls, EntireSquadSetPieces, EntireSquadMarking, EntireSquadPace,
    EntireSquadLeadership, Fame, EntireSquadPhysical, EntireSquadTackling, StartingQualityDefender, StartingQualityMidfielder,
    StartingQualityAttacker, SubjectXP, Suspended, NoContractRenewal, AddPositiveTrait, PerMatchXP, PerMatchFitness,
    AddNegativeTrait,

    /// <summary>
    /// The explicit 179 leaves 177 and 178 unused. The block ends with HFT_Goalkeeper at 189.
    /// </summary>
    Unavailable = 179, HFT_Midfield, HFT_Defence, HFT_Attack, HFT_NoCards, HFT_NoInjuries, HFT_PenaltiesPerformance,
    HFT_PerformanceBoost, HFT_NoConditionDrop, HFT_DoubleConditionDrop, HFT_Goalkeeper,
}
