namespace Stumpfire.UI;

/// <summary>
/// A part of a screen that starts hidden, such as a pop-up. Building the screen only keeps its place; the part itself is
/// built in a spare frame once the screen is up, or at once when it is first asked for.
/// </summary>
public abstract class LaterPart
{
    public abstract bool isBuilt { get; }

    /// <summary>The empty node that holds the part's place among its siblings until it is built.</summary>
    public Node place { get; } = new("LaterPart") { Active = false };

    /// <summary>Builds the first of the parts that is not built yet. False when all of them are.</summary>
    public static bool BuildNext(LaterPart[] inParts)
    {
        if (Array.Find(inParts, part => !part.isBuilt) is not { } next)
            return false;

        next.Build();
        return true;
    }

    protected abstract void Build();
}

/// <param name="inBuild">Builds the part's layout for the component, as a screen's layout would have.</param>
/// <param name="inStart">What the screen's start would have done with it.</param>
public sealed class LaterPart<T>(Func<T, Node> inBuild, Action<T>? inStart = null) : LaterPart where T : Component, new()
{
    private T? mPart;

    public override bool isBuilt => mPart is not null;

    /// <summary>The part, built now if it was not yet.</summary>
    public T part
    {
        get
        {
            if (mPart is null)
                Build();

            return mPart!;
        }
    }

    /// <summary>The part if it is built. One that is not has never been shown.</summary>
    public T? ifBuilt => mPart;

    protected override void Build()
    {
        var parent = place.Parent ?? throw new InvalidOperationException($"The place of a {typeof(T).Name} is not in a layout.");
        var part = mPart = new T();
        var node = inBuild(part);
        parent.AddChild(node);
        node.SiblingIndex = place.SiblingIndex;
        place.Destroy();
        inStart?.Invoke(part);
    }
}
