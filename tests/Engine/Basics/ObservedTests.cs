/*
 * Checks that Bind calls a listener at once and Watch only on assignment, until the node that owns
 * it is destroyed.
 */
namespace Vesk.Tests;

public sealed class ObservedTests
{
    [Fact]
    public void A_binding_hears_at_once_and_of_every_assignment_until_its_owner_is_destroyed()
    {
        var gold = new Observed<int>(5);
        var owner = new Node();
        var other = new Node();
        List<string> heard = [];
        gold.Bind(owner, value => heard.Add($"bound {value}"));
        gold.Watch(other, value => heard.Add($"watched {value}"));

        gold.Value = 7;
        // An equal value is announced again, to both listeners.
        gold.Value = 7;
        owner.Destroy();
        gold.Value = 9;

        Assert.Equal(["bound 5", "bound 7", "watched 7", "bound 7", "watched 7", "watched 9"], heard);
    }
}
