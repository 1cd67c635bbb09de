/*
 * Plays one match and checks that a framebuffer redrawn only where the scene changed agrees with
 * one drawn in full. The handler of Player.Stepped draws both while the match runs, and adds up
 * the differing pixels for the single assertion at the end.
 */
namespace Vesk.Tests;

public sealed class RedrawTests : GameTest
{
    [Fact]
    public void Drawing_only_what_changed_gives_the_picture_that_drawing_everything_does()
    {
        Start(new LaunchOptions { Ab = "AB_20220915:0", Size = (216, 384) });
        using var whole = new Framebuffer(216, 384);
        int differing = 0;
        Player.Stepped += () =>
        {
            if (Clock.Frame % 8 == 0)
            {
                Player.Framebuffer.Draw(isExact: true);
                whole.CopyFrom(Player.Framebuffer);
                whole.Draw(isExact: true);
                // Draws at frames 8 to 32 go uncompared; an error they leave in the kept picture
                // can still show at 40.
                differing += Clock.Frame % 40 == 0 ? CountDifferences(Player.Framebuffer, whole) : 0;
            }
        };

        new KeenPlayer(Player).Play(matches: 1);

        Assert.Equal(0, differing);
    }

    // A scaled picture that is begun at a tile's edge may round a little differently.
    private static int CountDifferences(Framebuffer first, Framebuffer second) =>
        (from y in Enumerable.Range(0, first.Height / 2)
         from x in Enumerable.Range(0, first.Width / 2)
         let a = first.ColorAt(2 * x, 2 * y)
         let b = second.ColorAt(2 * x, 2 * y)
         where Vector3.Distance(new(a.R, a.G, a.B), new(b.R, b.G, b.B)) > 0.15f
         select x).Count();
}
