using System.Reflection;
using System.Runtime.CompilerServices;
using Xunit.v3;

namespace Vesk.Tests;

/// <summary>
/// Gives each test a game instance of its own: whatever part of a test first reaches the engine, be it a field of the
/// class, its constructor or the test itself, makes one, which the test then keeps to its end.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class OwnGameAttribute : BeforeAfterTestAttribute
{
    [ModuleInitializer]
    internal static void OnePerTest() => Instance.MakeOnePerFlow();

    // A test that reaches the engine only from tasks of its own would otherwise make one in each.
    public override void Before(MethodInfo methodUnderTest, IXunitTest test) => _ = Instance.Current;
}
