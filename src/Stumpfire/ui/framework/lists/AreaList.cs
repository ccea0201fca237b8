/*
 * Gives each new entry a random place around the content node; a reused entry keeps its place.
 */
namespace Stumpfire.UI;

/// <summary>A pooled list that scatters its entries in a circle.</summary>
public class AreaList : GridList
{
    public float areaDistance = 3;

    public override T Create<T>()
    {
        var entry = base.Create<T>();
        mList[^1].Position = CreateNewPosition();
        return entry;
    }

    public Vector3 CreateNewPosition()
    {
        var (sin, cos) = MathF.SinCos(RandomUtility.GetRandom(0, MathF.Tau));
        // The root spreads entries evenly by area: a draw of 0.25 gives half the radius, which
        // encloses a quarter of the circle.
        var distance = MathF.Sqrt(RandomUtility.GetRandom(0f, 1f)) * areaDistance;
        return content.Position + (new Vector3(cos, sin, 0) * distance);
    }
}
