namespace Vesk.Tests;

/// <summary>A fresh engine with an empty stage. The test fails on any logged error that it has not taken.</summary>
public abstract class StageTest : IDisposable
{
    private TempFolder? m_Folder;

    protected StageTest()
    {
        Phone.ForgetEarlierRun();
        Dice.Seed(1);
        Log.Received += Logged.Add;
    }

    protected List<LogEntry> Logged { get; } = [];

    /// <summary>An empty folder of the test's own.</summary>
    protected TempFolder Folder => m_Folder ??= new TempFolder();

    public virtual void Dispose()
    {
        Phone.ForgetEarlierRun();
        m_Folder?.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(TakeErrors());
    }

    /// <summary>Puts a node, or a component's node, on the stage.</summary>
    protected static T Staged<T>(T widget)
        where T : IOnNode
    {
        widget.Node.SetParent(Stage.Root);
        return widget;
    }

    /// <summary>Runs frames for that long, and at least one.</summary>
    protected static void Run(float seconds = 0)
    {
        for (int frames = Math.Max((int)MathF.Round(seconds / Player.FrameSeconds), 1); frames > 0; frames--)
        {
            Stage.Step(Player.FrameSeconds);
            Workers.WaitForAll();
        }
    }

    /// <summary>The messages of the errors logged so far, which then count as expected.</summary>
    protected List<string> TakeErrors()
    {
        List<string> errors = [.. Logged.Where(entry => entry.IsError).Select(entry => entry.Message)];
        Logged.RemoveAll(entry => entry.IsError);
        return errors;
    }
}
