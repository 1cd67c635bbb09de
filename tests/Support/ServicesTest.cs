namespace Vesk.Tests;

/// <summary>A test of the services or the console, on a rig of its own.</summary>
public abstract class ServicesTest : IDisposable
{
    protected ServicesRig Rig { get; } = new();

    public virtual void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }
}
