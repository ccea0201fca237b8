namespace Stumpfire.Engine.Tests;

/// <summary>A test that runs on a freshly started headless engine.</summary>
public abstract class EngineTest : IDisposable
{
    protected Driver Driver { get; } = new(new HeadlessHost(Path.Combine(Path.GetTempPath(), Path.GetRandomFileName())));

    public void Dispose()
    {
        Assert.Empty(Driver.TakeErrors());
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }
}
