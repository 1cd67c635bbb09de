namespace Vesk.Engine;

/// <summary>Moves one value, which it reads when it first plays, to the end that it then works out from it.</summary>
internal sealed class ValueTween(
    IOnNode? target, Func<Vector2> read, Action<Vector2> write, Func<Vector2, Vector2> endOf, float seconds)
    : Tween(target)
{
    private (Vector2 From, Vector2 To)? m_Range;

    private protected override double PassTime => Math.Max(seconds, 0);

    private protected override void Show(double inPass, int pass)
    {
        try
        {
            if (m_Range is null)
            {
                Vector2 start = read();
                m_Range = (start, endOf(start));
            }

            (Vector2 from, Vector2 to) = m_Range.Value;
            Vector2 value = inPass >= PassTime ? to : from + (to - from) * Ease.At((float)(inPass / PassTime));
            write(LoopKind == LoopKind.Incremental ? value + (to - from) * pass : value);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }
}
