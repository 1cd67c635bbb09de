/*
 * Checks the timing, order, looping and killing of tweens and sequences. The tests build tweens on
 * m_Node or through Noted, advance the scene with Run or with a single Stage.Step, and then read
 * the node's position or the names in m_Calls. Since a finished tween notes its name on
 * completion, the list shows the order in which things ended.
 */
namespace Vesk.Tests;

public sealed class TweenTests : StageTest
{
    private readonly Node m_Node = new();
    private readonly List<string> m_Calls = [];

    [Fact]
    public void A_tween_reads_its_start_when_it_first_plays_and_eases_out_by_default()
    {
        // The tween is made while the node stands at 0 but plays after the call has moved it to
        // 100. Halfway, the default easing has covered three quarters: 100 + 0.75 * 100 = 175. A
        // start read too early would give 150.
        Tweens.Sequence().Wait(1).Call(() => m_Node.LocalX = 100).Append(m_Node.TweenLocalX(200, 1));
        Run(1.5f);
        Assert.Equal(175, m_Node.LocalX, 0.1);
        Run(0.5f);
        Assert.Equal((200f, 0), (m_Node.LocalX, Tweens.Count));
    }

    [Fact]
    public void A_sequence_keeps_its_order_even_within_one_long_frame()
    {
        Sequence inner = Tweens.Sequence().Append(Noted("inner", 0.2f)).Call(() => m_Calls.Add("inner call"));
        // On the sequence's own clock "appended" ends at 1, the inserted call comes at 1.5,
        // "joined" ends at 2 because it starts together with "appended", and the inner sequence
        // ends at 2.2.
        Tweens.Sequence()
            .Append(Noted("instant", 0))
            .Append(Noted("appended", 1))
            .Join(Noted("joined", 2))
            .Append(inner)
            .InsertCall(1.5f, () => m_Calls.Add("inserted"))
            .OnComplete(() => m_Calls.Add("done"));

        Run(1.6f);
        Assert.Equal(["instant", "appended", "inserted"], m_Calls);
        // A single frame of five seconds passes several ends at once; they must still be reported
        // by their time.
        Stage.Step(5);
        Assert.Equal(["joined", "inner", "inner call", "done"], m_Calls[3..]);
    }

    [Theory]
    [InlineData(LoopKind.Restart, false, 2.5f, 10)]
    [InlineData(LoopKind.BackAndForth, false, 7.5f, 0)]
    [InlineData(LoopKind.Incremental, false, 12.5f, 20)]
    [InlineData(LoopKind.Restart, true, 2.5f, 10)]
    [InlineData(LoopKind.BackAndForth, true, 7.5f, 0)]
    public void Loops_go_their_own_ways(LoopKind kind, bool isSequence, float inSecondPass, float atEnd)
    {
        Tween move = m_Node.TweenLocalX(10, 1).Eased(Ease.Linear);
        (isSequence ? Tweens.Sequence().Append(move) : move).Looped(2, kind);
        // A quarter into the second pass, Restart stands at 2.5, BackAndForth at 10 - 2.5 and
        // Incremental at 10 + 2.5. A sequence around the move must loop as the move alone does.
        Run(1.25f);
        Assert.Equal(inSecondPass, m_Node.LocalX, 0.01);
        Run(2);
        Assert.Equal(atEnd, m_Node.LocalX, 0.01);
    }

    [Theory]
    [InlineData(false, 5, 0)]
    [InlineData(true, 10, 1)]
    public void Killing_stops_a_tween_where_it_is_or_completes_it(bool complete, float x, int completions)
    {
        m_Node.TweenLocalX(10, 1).Eased(Ease.Linear).OnComplete(() => m_Calls.Add("by target"));
        // Noted is given no node, so this tween is killed by its tag and the other one by its
        // target.
        Noted("by id", 1).Tagged("id" + m_Node.Id);
        Run(0.5f);
        Tweens.Kill(m_Node, complete);
        Tweens.Kill("id" + m_Node.Id, complete);
        Run(1);
        Assert.Equal(x, m_Node.LocalX, 0.01);
        // A kill that completes runs both callbacks once; a plain kill runs neither.
        Assert.Equal(2 * completions, m_Calls.Count);
    }

    [Fact]
    public void A_sequence_killed_by_its_own_callback_goes_no_further()
    {
        // No time lies between the two calls, so the kill has to take effect in the middle of the
        // frame.
        Tweens.Sequence("self").Call(() => Tweens.Kill("self")).Call(() => m_Calls.Add("after"));
        Run();
        Assert.Empty(m_Calls);
    }

    [Fact]
    public void A_looped_delayed_call_ignores_the_time_scale_and_outlives_an_exception()
    {
        Clock.TimeScale = 0;
        Tweens.After(1, () => throw new InvalidOperationException("tick")).Looped(Tween.Forever);
        Noted("scaled", 1);
        Run(3.5f);
        // The call falls due at 1, 2 and 3 seconds of real time, and each exception leaves the
        // loop running. The scaled tween stands still.
        Assert.Equal(3, TakeErrors().Count);
        Assert.Empty(m_Calls);
    }

    [Fact]
    public void A_rotation_takes_the_shortest_way()
    {
        m_Node.Rotation = -27;
        m_Node.TweenRotation(27, 1).Eased(Ease.Linear);
        Run(0.25f);
        // From -27 to 27 is 54 degrees through zero. A quarter of that is 13.5, and -13.5 reads
        // back as 346.5.
        Assert.Equal(346.5, m_Node.Rotation, 0.01);
    }

    private Tween Noted(string name, float seconds) =>
        Tweens.Float(0, 1, seconds, _ => { }).OnComplete(() => m_Calls.Add(name));
}
