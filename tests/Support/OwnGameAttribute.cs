using System.Reflection;
using Xunit.v3;

namespace Vesk.Tests;

/// <summary>
/// Gives a test that starts no game of its own a fresh instance all the same, since even a test of one class may touch
/// the clocks, the log or the workers. The fixtures that start a game make theirs first thing, before this runs.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class OwnGameAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest, IXunitTest test)
    {
        if (Instance.Current == Instance.Process)
        {
            Instance.Enter(new Instance());
        }
    }
}
