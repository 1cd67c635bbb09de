/*
 * Each step draws one antic from a weighted list, waits up to 0.3 seconds and fails on a logged
 * error. After every thousandth step and after the last, a KeenPlayer that is not curious must
 * finish one match, which throws if she gets stuck. One Random makes the monkey's choices, so an
 * added or moved draw changes what a seed plays.
 */
namespace Vesk.Pilot;

/// <summary>
/// Taps, drags, types, pauses and moves the clock at random. Now and then a keen player must find the way on.
/// </summary>
public sealed class Monkey
{
    private const int StepsBetweenRescues = 1000;
    private const float MostSecondsBetweenSteps = 0.3f;

    private readonly Player m_Player;
    private readonly Random m_Random;

    /// <summary>Each as often as its weight.</summary>
    private readonly Action[] m_Antics;

    public Monkey(Player player, int seed)
    {
        (m_Player, m_Random) = (player, new Random(seed));
        (int Weight, Action Act)[] antics =
        [
            (56, () => TapSomething(times: 1)),
            (6, () => TapSomething(times: 2)),
            (8, () => TapAt(AnyPoint())),
            (8, () => player.Drag(AnyPoint(), AnyPoint(), m_Random.NextSingle() / 2)),
            (3, () => player.Roll(AnyPoint(), m_Random.Next(-5, 6))),
            (2, () => player.Type(Any(["Mia", "<b>", " ", "é😀", "<size=900>"]))),
            (1, () => player.PressKey(Any([Key.Backspace, Key.Enter, Key.Home]))),
            (13, () => player.Wait(3 * m_Random.NextSingle())),
            (2, PutAway),
            (1, () => player.MoveClock(Any([0.05, 1, 13, 25, 24 * 31, -3, -30]))),
        ];
        // Repeating each action by its weight lets an even draw do the weighing. The weights add
        // up to 100, so each is a percentage; a new antic would dilute the others.
        m_Antics = [.. antics.SelectMany(antic => Enumerable.Repeat(antic.Act, antic.Weight))];
    }

    public void Play(int steps)
    {
        for (int step = 1; step <= steps; step++)
        {
            Any(m_Antics)();
            m_Player.Wait(MostSecondsBetweenSteps * m_Random.NextSingle());
            if (m_Player.Errors.Count > 0)
            {
                throw new PilotException(
                    $"An error was logged at step {step}, on {string.Join('+', m_Player.Screens)}");
            }

            // With 2500 steps the rescues come after steps 1000, 2000 and 2500.
            if (step % StepsBetweenRescues == 0 || step == steps)
            {
                new KeenPlayer(m_Player) { IsCurious = false }.Play(matches: 1);
            }
        }
    }

    private T Any<T>(IReadOnlyList<T> choices) => choices[m_Random.Next(choices.Count)];

    private Vector2 AnyPoint() => new Vector2(m_Random.NextSingle(), m_Random.NextSingle()) * Screen.Size;

    private void TapAt(Vector2 point) => m_Player.Tap(point.X, point.Y);

    // Each kind of control is as likely as any other, or a list's many cells would crowd out the way forward.
    private void TapSomething(int times)
    {
        // The kind is the last part of the path up to its first hyphen: list/cell-12 and
        // list/cell-13 are both cell and share one chance.
        List<Tappable[]> kinds =
            [.. m_Player.Tappables.GroupBy(it => it.Name.Split('/')[^1].Split('-')[0]).Select(kind => kind.ToArray())];
        if (kinds is [])
        {
            return;
        }

        Tappable target = Any(Any(kinds));
        for (int i = 0; i < times; i++)
        {
            m_Player.Tap(target.X, target.Y);
        }
    }

    private void PutAway()
    {
        // The clock moves while the game is minimised, so the game finds the time changed on its
        // return. Two of the four choices are zero, for a plain pause.
        m_Player.Pause();
        m_Player.MoveClock(Any([0, 0, 0.1, 9]));
        m_Player.Resume();
    }
}
