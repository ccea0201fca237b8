/*
 * Reaches the career's records by type through Account.Records, the shelf of what the game is
 * served. A getter fetches the record of its type, which callers then change in place; a setter
 * puts a whole new record there instead, as CareerRoad.JumpAhead does with Experience.
 * ForgetCareer clears the shelf, so none of these records outlasts its career.
 */
namespace Stumpfire.Backend;

// The records of a career by name. Each is created on first use.
internal sealed partial class Account
{
    /// <summary>
    /// HasCareer looks for this very record, so ask it before reading Club on an account that may
    /// have no career, as Careers.SetUp does.
    /// </summary>
    public TeamUserData Club { get => Records.Get<TeamUserData>(); set => Records.Set(value); }
    public PlayerUserData Player { get => Records.Get<PlayerUserData>(); set => Records.Set(value); }
    public SquadUserData Squad { get => Records.Get<SquadUserData>(); set => Records.Set(value); }
    public LeagueUserData League { get => Records.Get<LeagueUserData>(); set => Records.Set(value); }
    public SuperLeagueCupUserData SuperLeagueCup { get => Records.Get<SuperLeagueCupUserData>(); set => Records.Set(value); }
    public CareerXPUserData Experience { get => Records.Get<CareerXPUserData>(); set => Records.Set(value); }
    public TeamCustomisationUserData Customisation { get => Records.Get<TeamCustomisationUserData>(); set => Records.Set(value); }
    public FinancesUserData Finances { get => Records.Get<FinancesUserData>(); set => Records.Set(value); }
    public PackUserData Packs { get => Records.Get<PackUserData>(); set => Records.Set(value); }
    public StoreUserData Store { get => Records.Get<StoreUserData>(); set => Records.Set(value); }
    public FreeRewardUserData FreeRewards { get => Records.Get<FreeRewardUserData>(); set => Records.Set(value); }
    public SponsorUserData Sponsors { get => Records.Get<SponsorUserData>(); set => Records.Set(value); }
    public TrainingUserData Training { get => Records.Get<TrainingUserData>(); set => Records.Set(value); }
    public ScoutingUserData Scouting { get => Records.Get<ScoutingUserData>(); set => Records.Set(value); }
    public GameStateUserData GameState { get => Records.Get<GameStateUserData>(); set => Records.Set(value); }

    /// <summary>None until the career's first cup is drawn. For reading: the cup changes through its <see cref="Cup"/>.</summary>
    public CupUserData? CareerCup => Records.Peek<CupUserData>();
}
