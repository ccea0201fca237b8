/*
 * Puts the figures in their places for each ball and shows the player's field setup on the grass.
 * The delivery routine calls TriggerFieldAnimations, then OnNewBallStart and then
 * SetAllPlayersIdle. Two remembered setups, one for placing and one for announcing, keep fielders
 * and signs from being redone while nothing has changed. The spots come from nodes that the layout
 * code builds.
 */
using static Stumpfire.Match.PitchPlayer;

namespace Stumpfire.Match;

public partial class SimManager
{
    /// <summary>
    /// Sets both where the bowler starts and, in RunUp, how near he is when he begins his action.
    /// </summary>
    private const float RunUpLength = 25;
    /// <summary>
    /// Most that a fielder is shifted either way along x and along z, so a spot at x 12 may become
    /// anything from 2 to 22.
    /// </summary>
    private const float PlacementJitter = 10;

    public Animator[] pitchTextAnimators = [];
    public Node[] powerGuardActiveContainers = [];
    public Node[] attackingFieldActiveContainers = [];
    public Text3D currentStanceLabel = null!;
    public Text3D currentFieldSetupLabel = null!;

    /// <summary>Each is one field placement, whose children are the fielders' spots.</summary>
    public Node[] defensiveFielderStrategies = [], standardFielderStrategies = [], attackingFielderStrategies = [];

    /// <summary>The first holds the bowler's delivery spot and the keeper's spot.</summary>
    public Node[] bowlerStrategies = [];

    public PitchPlayer[] fielders = [];
    public PitchPlayer bowler = null!, wicketKeeper = null!, activeBatter = null!, otherBatter = null!;
    public Node activeBatterPosition = null!, otherBatterPosition = null!;
    public Node activeBatterRunPosition = null!, otherBatterRunPosition = null!;

    private SimTeam.FieldSetup mFieldSetup;
    /// <summary>
    /// Starts at Count rather than a playable setup, so that the first field counts as a change and
    /// is announced.
    /// </summary>
    private SimTeam.FieldSetup mFieldSetupForTextAnimation = SimTeam.FieldSetup.Count;
    private bool mIsAllOut;
    /// <summary>
    /// Forces the first placement, since a default mFieldSetup could equal the side's real one.
    /// </summary>
    private bool mHasSetup;

    /// <summary>
    /// Relies on the order of the children: delivery spot first, keeper's spot second.
    /// </summary>
    private Vector3 deliverySpot => bowlerStrategies[0].Children[0].Position;
    private Vector3 keeperSpot => bowlerStrategies[0].Children[1].Position;
    /// <summary>
    /// Read afresh at each use, so it follows the strike when the batters change ends.
    /// </summary>
    private bool isStrikerRightHanded => mSimData.GetTeam(true).currentBatter.data.mainHand == Cricketer.MainHand.Right;

    /// <summary>
    /// Lies straight behind the delivery spot, and so depends on the way the bowler faces.
    /// </summary>
    public Vector3 GetBowlerStartingPosition() => deliverySpot - bowler.Node.Forward * RunUpLength;

    /// <summary>Dresses the figures for the coming ball and sends them to their places.</summary>
    public void OnNewBallStart(int ballIndex)
    {
        // GetTeam takes whether the batting side is wanted.
        var (bowling, batting) = (mSimData.GetTeam(false), mSimData.GetTeam(true));
        var isAllOut = bowling.bowlingStance == SimTeam.Stance.AllOut;
        // Fielders are sent to new spots only at ball index 0, on first use, or when the setup
        // changes or an all-out stance begins or ends. Otherwise they keep their jittered places.
        if (ballIndex == 0 || !mHasSetup || bowling.fieldSetup != mFieldSetup || isAllOut != mIsAllOut)
        {
            (mFieldSetup, mIsAllOut, mHasSetup) = (bowling.fieldSetup, isAllOut, true);
            PlaceFielders(bowling);
        }

        Field(bowler, bowling.currentBowler, GetBowlerStartingPosition());
        Field(activeBatter, batting.currentBatter, activeBatterPosition.Position);
        Field(otherBatter, batting.otherBatter, otherBatterPosition.Position);
        wicketKeeper.Setup(bowling, bowling.wicketKeeper.shirtNumber);
        wicketKeeper.PlaceAt(keeperSpot);
        wicketKeeper.FacePitch();
        // A match without a screen skips this.
        screen?.OnNewBallStart();
    }

    /// <summary>Announces on the grass a change of the player's field.</summary>
    public void TriggerFieldAnimations()
    {
        var bowling = mSimData.GetTeam(false);
        // Remembers the last setup seen, so that a field is announced once and not at each ball.
        if (bowling.fieldSetup == mFieldSetupForTextAnimation)
            return;
        mFieldSetupForTextAnimation = bowling.fieldSetup;
        // The opponent's field is not given away: passing Balanced turns both rings off.
        ShowFieldRing(bowling.isPlayerTeam ? bowling.fieldSetup : SimTeam.FieldSetup.Balanced);
        if (!bowling.isPlayerTeam)
            return;

        Array.ForEach(pitchTextAnimators, animator => animator.Restart());
        currentStanceLabel.Text = "";
        currentFieldSetupLabel.Text = (bowling.fieldSetup switch
        {
            SimTeam.FieldSetup.Attacking => Texts.PitchFieldAttacking,
            SimTeam.FieldSetup.Defensive => Texts.PitchFieldDefensive,
            _ => Texts.PitchFieldBalanced,
        }).Localise();
    }

    public void SetAllPlayersIdle()
    {
        bowler.SetAnimationTrigger(AnimationTriggers.Idle);
        wicketKeeper.SetAnimationTrigger(AnimationTriggers.IsWicketkeeper);
        activeBatter.SetAnimationTrigger(isStrikerRightHanded
            ? AnimationTriggers.Batter_IdleRight
            : AnimationTriggers.Batter_Idle);
        otherBatter.SetAnimationTrigger(AnimationTriggers.Idle);
        // Fielders on the move are skipped, so that they keep running instead of sliding along in
        // an idle pose.
        foreach (var fielder in fielders.Where(fielder => !fielder.isMoving))
            fielder.SetAnimationTrigger(AnimationTriggers.Idle);
    }

    private static void Field(PitchPlayer inFigure, SimPlayer inPlayer, Vector3 inSpot)
    {
        inFigure.Setup(inPlayer.team, inPlayer.shirtNumber);
        inFigure.SetPosition(inSpot);
    }

    /// <summary>
    /// Picks one of the setup's placements at random. A setup that is neither balanced nor
    /// attacking gets a defensive one.
    /// </summary>
    private void PlaceFielders(SimTeam inSide)
    {
        var placement = (inSide.fieldSetup switch
        {
            SimTeam.FieldSetup.Balanced => standardFielderStrategies,
            SimTeam.FieldSetup.Attacking => attackingFielderStrategies,
            _ => defensiveFielderStrategies,
        }).GetRandomElement();

        static float Jitter() => RandomUtility.GetRandom(-PlacementJitter, PlacementJitter);
        var outfielders = inSide.players.Where(player => player != inSide.currentBowler && player != inSide.wicketKeeper);
        // Figure, player and spot are matched by index, and Zip stops at the shortest list, so a
        // placement with too few spots would leave figures where they were. KeepInPlay comes after
        // the jitter, which could otherwise push a deep fielder off the field.
        foreach (var (figure, player, spot) in fielders.Zip(outfielders, placement.Children))
            Field(figure, player, Ground.KeepInPlay(spot.Position + new Vector3(Jitter(), 0, Jitter())));
    }

    private void ShowFieldRing(SimTeam.FieldSetup inField)
    {
        // The two rings exclude each other, and a balanced field shows neither.
        Array.ForEach(powerGuardActiveContainers, ring => ring.Active = inField == SimTeam.FieldSetup.Defensive);
        Array.ForEach(attackingFieldActiveContainers, ring => ring.Active = inField == SimTeam.FieldSetup.Attacking);
    }

    /// <summary>Sends off whatever the last match left on the ground.</summary>
    private void ClearField()
    {
        foreach (var figure in Node.FindAllInChildren<PitchPlayer>())
            figure.Node.Active = false;
        currentFieldSetupLabel.Text = "";
        ShowFieldRing(SimTeam.FieldSetup.Balanced);
        // The wicket is handed in from outside the match's own nodes, so it has to be restored
        // here.
        mStrikersWicket.Repair();
        mDirector.WatchDelivery();
    }
}
