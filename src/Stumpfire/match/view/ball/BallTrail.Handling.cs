/*
 * Moves the ball while a fielder has it and while it is thrown in. HandTo sets a holder, which
 * stops the flight steps of OnFrame; ReturnTo names a receiver, and Carried then flies the ball
 * across until the receiver is the holder. UpdatePosition clears both and so gives the ball back
 * to free flight.
 */
namespace Stumpfire.Match;

// A ball in somebody's hands, or on its way back to the keeper, adds nothing to its trail.
public partial class BallTrail
{
    private const float GatherRate = 18;
    private const float ReturnSpeed = 45;
    private const float ReturnArcShare = 0.4f;

    private PitchPlayer? mHolder;
    private PitchPlayer? mReceiver;
    private Vector3 mSlack;
    private float mHeldSeconds;

    public void HandTo(PitchPlayer inHolder)
    {
        (mHolder, mReceiver, mHeldSeconds) = (inHolder, null, 0);
        // The gap between ball and hand is kept and then shrunk by Carried, so the ball does not
        // jump into the hand.
        mSlack = Node.Position - inHolder.playerMesh.hand;
    }

    /// <summary>Has whoever holds the ball throw it in.</summary>
    public void ReturnTo(PitchPlayer inReceiver) => mReceiver = inReceiver;

    protected override void OnLateFrame()
    {
        if (mHolder != null)
            Node.Position = Carried(mHolder.playerMesh.hand);
        // Comes last because the scale depends on where the ball has just been put.
        KeepVisible();
    }

    private Vector3 Carried(Vector3 inHand)
    {
        mHeldSeconds += Time.Delta;
        mSlack *= 1 - Spatial.Approach(GatherRate, Time.Delta);
        if (mReceiver == null || mHeldSeconds < FieldingMotions.ThrowRelease)
            return inHand + mSlack;

        var distance = Vector3.Distance(inHand, mReceiver.playerMesh.hand);
        var share = Maths.Clamp01((mHeldSeconds - FieldingMotions.ThrowRelease) * ReturnSpeed / distance);
        // The term share * (1 - share) peaks at a quarter halfway, so a throw of 30 rises 0.4 * 30
        // / 4 = 3 above the straight line and lasts 30 / 45 = 0.67 seconds.
        var position = Vector3.Lerp(inHand, mReceiver.playerMesh.hand, share) + Vector3.UnitY * distance * ReturnArcShare *
            share * (1 - share);
        if (share >= 1)
            (mHolder, mReceiver) = (mReceiver, null);
        return position;
    }
}
