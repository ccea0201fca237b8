using System.Text;

namespace Stumpfire.Rules.Core;

/// <summary>Lends out string builders, so that texts refreshed every frame make little garbage. Safe on any thread.</summary>
public sealed class StringBuilderPool
{
    private const int InitialCapacity = 640;

    private static readonly int mMainThreadId = Environment.CurrentManagedThreadId;
    private static int mStringBuilderPoolCount;

    private readonly Stack<StringBuilder> mBuilders = new();
    private readonly Stack<StringBuilderWrapper> mWrappers = new();

    public static bool isInMainThread => Environment.CurrentManagedThreadId == mMainThreadId;

    /// <summary>An empty builder. Dispose the wrapper to give it back.</summary>
    public StringBuilderWrapper GetBuilderSafe()
    {
        lock (mWrappers)
        {
            if (mWrappers.TryPop(out var free))
                return free;
        }

        Interlocked.Increment(ref mStringBuilderPoolCount);
        return new StringBuilderWrapper(new StringBuilder(InitialCapacity));
    }

    public void ReturnBuilderWrapper(StringBuilderWrapper inWrapper)
    {
        inWrapper.stringBuilder.Clear();
        lock (mWrappers)
            mWrappers.Push(inWrapper);
    }

    public void ReturnBuilder(StringBuilder inBuilder)
    {
        GameUtility.Assert(isInMainThread);
        mBuilders.Push(inBuilder.Clear());
    }
}

/// <summary>A builder on loan from the global pool.</summary>
public sealed class StringBuilderWrapper(StringBuilder inBuilder) : IDisposable
{
    public StringBuilder stringBuilder { get; } = inBuilder;

    public void Dispose() => GameUtility.GlobalStringBuilderPool.ReturnBuilderWrapper(this);
}
