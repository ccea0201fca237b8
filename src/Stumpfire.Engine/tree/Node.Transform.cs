/*
 * Keeps a node's placement in space and converts between local and world coordinates. Setters
 * change local state and call InvalidateWorld, which marks the branch stale; the WorldMatrix
 * getter then rebuilds on demand from LocalMatrix and the parent's WorldMatrix. X and Y of the
 * position live in anchoredPosition, shared with the rectangle code, so only depth is stored here.
 * World-space setters convert back to local values through the parent.
 */
namespace Stumpfire.Engine;

public sealed partial class Node
{
    private float depth;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool worldStale = true;

    /// <summary>Where the pivot lies relative to the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, depth);
        set
        {
            depth = value.Z;
            // Taking off the anchor point makes the getter return the same value. Under a 100 by
            // 100 parent with a centred pivot and this node's anchors at (0, 1), the anchor point
            // is (-50, 50), so position (0, 0) is stored as (50, -50).
            anchoredPosition = value.XY() - AnchorPoint;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateWorld();
        }
    }

    /// <summary>A displacement on top of the position. Layout neither reads nor writes it, so animations can.</summary>
    public Vector2 Nudge
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    /// <summary>Degrees about Z, then X, then Y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // Undoes the getter's product; the parent's inverse stands on the left because quaternions
        // apply the right factor first.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) *
        Matrix4x4.CreateTranslation(LocalPosition + Nudge.WithZ());

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldStale)
            {
                // The local matrix applies first, as vectors are rows. Reading the parent's matrix
                // freshens the ancestors too, which keeps the rule InvalidateWorld relies on.
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldStale = false;
            }

            return worldMatrix;
        }
        private set
        {
            // World is local times parent, so the parent's inverse goes on the right. With no
            // parent, or one that cannot be inverted, the value is taken as local.
            var local = Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var inverse) ? value * inverse : value;
            // A matrix that cannot be decomposed leaves scale and rotation as they were, and only
            // the position changes.
            if (Matrix4x4.Decompose(local, out var scale, out var rotation, out _))
                (localScale, localRotation) = (scale, rotation);

            LocalPosition = local.Translation;
        }
    }

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>Zero for a node that has been scaled to nothing.</summary>
    public Vector3 WorldToLocal(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    private void InvalidateWorld()
    {
        // A stale node never has a fresh descendant, so the walk can stop here.
        if (worldStale)
            return;

        worldStale = true;
        foreach (var child in children)
            child.InvalidateWorld();
    }
}
