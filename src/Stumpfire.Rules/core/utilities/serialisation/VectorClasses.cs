namespace Stumpfire.Rules.Core;

/// <summary>A plane vector as stored records hold it.</summary>
public class Vector2Class(float inX, float inY)
{
    public float x = inX;
    public float y = inY;

    public Vector2Class() : this(0f, 0f)
    {
    }

    public Vector2Class(float inX, float inY, float inZ) : this(inX, inY)
    {
    }

    public Vector2Class(Vector3 inVector) : this(inVector.X, inVector.Y)
    {
    }

    public static implicit operator Vector2Class(Vector2 inVector) => new(inVector.X, inVector.Y);

    public static implicit operator Vector2(Vector2Class inVector) => new(inVector.x, inVector.y);
}

/// <summary>A space vector as stored records hold it. A new one points along z.</summary>
public class Vector3Class(float inX, float inY, float inZ)
{
    public float x = inX;
    public float y = inY;
    public float z = inZ;

    public Vector3Class() : this(Vector3.UnitZ)
    {
    }

    public Vector3Class(Vector3 inVector) : this(inVector.X, inVector.Y, inVector.Z)
    {
    }

    public static implicit operator Vector3Class(Vector3 inVector) => new(inVector);

    public static implicit operator Vector3(Vector3Class inVector) => new(inVector.x, inVector.y, inVector.z);
}
