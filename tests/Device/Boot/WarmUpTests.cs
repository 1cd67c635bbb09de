/*
 * Checks which methods WarmUp.Compilable picks, by handing it a made-up answer to which system it
 * runs on, so that both outcomes are tested on one machine.
 */
using System.Reflection;

namespace Vesk.Tests;

public sealed class WarmUpTests
{
    [Fact]
    public void Leaves_native_calls_and_other_systems_code_alone_and_compiles_the_rest()
    {
        MethodBase[] elsewhere = [.. WarmUp.Compilable(system => system == "windows")];
        MethodBase[] onLinux = [.. WarmUp.Compilable(system => system == "linux")];

        Assert.DoesNotContain(elsewhere, method => method.Attributes.HasFlag(MethodAttributes.PinvokeImpl));
        Assert.DoesNotContain(elsewhere, method => method.DeclaringType!.FullName!.StartsWith(
            typeof(Backstage).FullName + "+Linux", StringComparison.Ordinal));
        Assert.Contains(onLinux, method => method.DeclaringType!.FullName == typeof(Backstage).FullName + "+Linux");
        // This check and the next guard against a list that passes the first two only because it
        // is empty.
        Assert.Contains(elsewhere, method => method.Name == nameof(Backstage.StartThread));
        Assert.Contains(elsewhere, method => method.DeclaringType == typeof(Vesk.Scene.MainScene));
    }
}
