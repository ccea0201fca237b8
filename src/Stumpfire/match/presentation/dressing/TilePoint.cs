/*
 * Represents grid positions and the eight steps between neighbouring tiles, with x growing east
 * and y growing north.
 */
namespace Stumpfire.Match;

/// <summary>A place on a grid of stadium tiles.</summary>
public readonly record struct TilePoint(int x, int y)
{
    public static readonly TilePoint north = new(0, 1);
    public static readonly TilePoint south = new(0, -1);
    public static readonly TilePoint east = new(1, 0);
    public static readonly TilePoint west = new(-1, 0);
    /// <summary>
    /// The diagonals are sums of the straight steps, which must be declared first to be initialised
    /// in time: north + east is (1, 1).
    /// </summary>
    public static readonly TilePoint northEast = north + east;
    public static readonly TilePoint northWest = north + west;
    public static readonly TilePoint southEast = south + east;
    public static readonly TilePoint southWest = south + west;

    public static TilePoint operator +(TilePoint a, TilePoint b) => new(a.x + b.x, a.y + b.y);

    public static TilePoint operator -(TilePoint a, TilePoint b) => new(a.x - b.x, a.y - b.y);
}
