using Position = Stumpfire.Rules.Model.Cricketer.Position;
using Stance = Stumpfire.Rules.Match.SimTeam.Stance;

namespace Stumpfire.Rules.Match;

// Energy builds in the ordinary stances and is spent going all out.
public partial class SimPlayer
{
    private const float EnergyPerTwoCardLevels = 0.02f;

    public float energy01;

    /// <summary>The energy at which he can go all out.</summary>
    public float energyBreakoutPoint01;

    public bool isReadyToBreakOut => energy01 >= energyBreakoutPoint01;

    public static float GetEnergyChange(Stance stance, SimPlayer player, BallPlayState? inState)
    {
        var design = DesignData.instance;
        return stance switch
        {
            Stance.Cautious => design.stanceCautiousEnergyModifier,
            Stance.Steady when player.data.position == Position.Bowler => design.stanceSteadyEnergyModifier_bowler,
            Stance.Steady => design.stanceSteadyEnergyModifier,
            Stance.Bold => design.stanceBoldEnergyModifier,

            // The user pays nothing for a delivery that was drawn before they went all out.
            Stance.AllOut when inState == null || inState.playerBoosted || !player.team.isPlayerTeam =>
                design.stanceBoostedEnergyModifier,
            _ => 0f,
        };
    }

    public float GetStartingEnergyForCardLevel() => MathF.Ceiling((player.userData?.uLvl ?? 0) / 2f) * EnergyPerTwoCardLevels;

    public void InitStartingEnergy()
    {
        energy01 = data.startingEnergy + GetStartingEnergyForCardLevel();
        energyBreakoutPoint01 = data.powerModePoint;
    }

    /// <summary>He starts with energy only in an innings that suits his position.</summary>
    public void OnInningsStart(SimTeam inTeam)
    {
        InitStartingEnergy();
        var isSuited = inTeam.IsBatting()
            ? data.position != Position.Bowler
            : data.position is Position.Bowler or Position.AllRounder;
        if (!isSuited)
            energy01 = 0f;
    }

    public void ApplyEnergyChange(float inValue) => energy01 = Math.Clamp(energy01 + inValue, 0f, 1f);

    public void ApplyEnergyChange(Stance stance, BallPlayState? inState) =>
        ApplyEnergyChange(GetEnergyChange(stance, this, inState));
}
