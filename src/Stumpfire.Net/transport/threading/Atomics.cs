namespace Stumpfire.Net;

/// <summary>A 32-bit counter for any thread; every operation returns the value after it.</summary>
public sealed class AtomicInteger(int inValue)
{
    private int mValue = inValue;

    public int SetValue(int inValue)
    {
        Interlocked.Exchange(ref mValue, inValue);
        return inValue;
    }

    public int GetValue() => Volatile.Read(ref mValue);
    public int IncrementValue() => AddValue(1);
    public int DecrementValue() => AddValue(-1);
    public int AddValue(int inAmount) => Interlocked.Add(ref mValue, inAmount);
    public int SubtractValue(int inAmount) => AddValue(-inAmount);
}

/// <summary>A 64-bit counter for any thread; every operation returns the value after it.</summary>
public sealed class AtomicLong(long inValue)
{
    private long mValue = inValue;

    public long SetValue(long inValue)
    {
        Interlocked.Exchange(ref mValue, inValue);
        return inValue;
    }

    public long GetValue() => Interlocked.Read(ref mValue);
    public long IncrementValue() => AddValue(1);
    public long DecrementValue() => AddValue(-1);
    public long AddValue(long inAmount) => Interlocked.Add(ref mValue, inAmount);
    public long SubtractValue(long inAmount) => AddValue(-inAmount);
}

/// <summary>A 16-bit counter for any thread, which can count on from zero instead of turning negative.</summary>
public sealed class AtomicShort(short inValue, bool inResetAtMaxValue)
{
    private readonly bool mResetAtMaxValue = inResetAtMaxValue;
    private readonly Lock mLock = new();
    private short mValue = inValue;

    public short SetValue(short inValue)
    {
        lock (mLock)
            return mValue = inValue;
    }

    public short IncrementValue()
    {
        lock (mLock)
            return mResetAtMaxValue && mValue == short.MaxValue ? SetValue(0) : AddValue(1);
    }

    public short AddValue(short inAmount)
    {
        lock (mLock)
            return mValue += inAmount;
    }

    public short GetValue() => AddValue(0);
    public short DecrementValue() => AddValue(-1);
    public short SubtractValue(short inAmount) => AddValue((short)-inAmount);
}
