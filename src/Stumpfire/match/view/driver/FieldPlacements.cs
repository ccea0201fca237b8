/*
 * Holds named spots on the ground as x and z offsets from the middle and groups them into two
 * ready fields for each setup, which the match driver turns into scene nodes and pairs with
 * fielders by index.
 */
namespace Stumpfire.Match;

/// <summary>
/// The fields set to a right-hander. They all go round the ground in the same order, so nobody crosses it to change places.
/// </summary>
public static class FieldPlacements
{
    /// <summary>
    /// The striker bats at positive x and the bowler runs in from negative x, so for a right-hander
    /// positive z is the off side and negative z the leg side.
    /// </summary>
    public readonly record struct Position(float x, float z);

    private static readonly Position Slip = new(27, 7), Gully = new(21, 15), ShortThird = new(32, 14), ThirdMan = new(46, 17);
    private static readonly Position Point = new(12, 21), DeepPoint = new(14, 45), Cover = new(0, 22), DeepCover = new(-8, 45);
    private static readonly Position SillyMidOff =
        new(2, 13), ExtraCover = new(-11, 21), MidOff = new(-22, 14), LongOff = new(-42, 21);
    private static readonly Position MidOn =
        new(-22, -14), LongOn = new(-42, -21), Midwicket = new(-4, -21), DeepMidwicket = new(-13, -44);
    private static readonly Position ShortLeg = new(9, -13), SquareLeg = new(14, -21), DeepSquareLeg = new(18, -43);
    private static readonly Position LegSlip = new(25, -10), ShortFineLeg = new(31, -13), FineLeg = new(46, -15);

    /// <summary>
    /// Each field lists nine spots, an eleven without its bowler and keeper. Slot numbers matter,
    /// because the same figure takes the same slot in whichever field is picked.
    /// </summary>
    public static readonly Position[][] Attacking =
    [
        [Slip, Gully, Point, Cover, MidOff, MidOn, Midwicket, ShortLeg, FineLeg],
        [Slip, ShortThird, Gully, SillyMidOff, ExtraCover, MidOn, Midwicket, SquareLeg, LegSlip],
    ];

    public static readonly Position[][] Balanced =
    [
        [Slip, ThirdMan, Point, Cover, MidOff, MidOn, DeepMidwicket, SquareLeg, FineLeg],
        [ThirdMan, Gully, Point, DeepCover, MidOff, LongOn, Midwicket, DeepSquareLeg, ShortFineLeg],
    ];

    public static readonly Position[][] Defensive =
    [
        [ThirdMan, ShortThird, DeepPoint, Cover, LongOff, LongOn, DeepMidwicket, SquareLeg, FineLeg],
        [ThirdMan, Point, DeepPoint, DeepCover, LongOff, LongOn, Midwicket, DeepSquareLeg, FineLeg],
    ];
}
