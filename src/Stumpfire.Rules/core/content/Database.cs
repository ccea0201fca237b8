namespace Stumpfire.Rules.Core;

/// <summary>The small records that the pack tables share.</summary>
public class Database
{
    /// <summary>Two whole numbers, usually the ends of a range.</summary>
    public class Pair
    {
        public int first;
        public int second;
    }

    /// <summary>One row of a table of rates.</summary>
    public class FloatArray
    {
        public float[] values = [];
    }
}
