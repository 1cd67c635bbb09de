namespace Vesk.Pilot;

// Everything goes through pointer and key events. Points are canvas units from the top left.
public sealed partial class Player
{
    private const float DragSeconds = 0.4f;

    public void Tap(string name)
    {
        Tappable target = Find(name) ?? throw new PilotException(
            $"Nothing named '{name}' can be tapped on {string.Join(", ", Screens)}; "
            + $"there is: {string.Join(", ", Tappables.Select(it => it.Name.Split('/')[^1]))}");
        Tap(target.X, target.Y);
    }

    /// <summary>Waits until it can be tapped, and taps it.</summary>
    public void TapWhenReady(string name, float seconds = 60)
    {
        // It must hold still first: a panel that is sliding in would be gone from under the finger.
        Tappable? before = null;
        WaitUntil(HoldsStill, seconds);
        Tap(name);

        bool HoldsStill()
        {
            Tappable? now = Find(name);
            bool isStill = now is not null && now == before;
            before = now;
            return isStill;
        }
    }

    public void Tap(float x, float y)
    {
        Press(new Vector2(x, y));
        Release(new Vector2(x, y));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = DragSeconds)
    {
        Press(from);
        Slide(from, to, seconds);
        Release(to);
    }

    public void Press(Vector2 point) => Act(() => Input.PostPress(Flipped(point)));

    public void Slide(Vector2 from, Vector2 to, float seconds)
    {
        int frames = Math.Max((int)MathF.Round(seconds / FrameSeconds), 1);
        for (int frame = 1; frame <= frames; frame++)
        {
            Act(() => Input.PostMove(Flipped(Vector2.Lerp(from, to, (float)frame / frames))));
        }
    }

    public void Release(Vector2 point) => Act(() => Input.PostRelease(Flipped(point)));

    public void Roll(Vector2 point, float notches) => Act(() =>
    {
        Input.PostMove(Flipped(point));
        Input.PostWheel(notches);
    });

    public void Type(string text) => Act(() => Input.PostText(text));

    public void PressKey(Key key) => Act(() => Input.PostKey(key));

    /// <summary>Between the screen's y-up pixels and the pilot's points, either way.</summary>
    public static Vector2 Flipped(Vector2 point) => point with { Y = Screen.Height - point.Y };

    private void Act(Action post)
    {
        if (!m_IsMinimised)
        {
            post();
        }

        Step();
    }
}
