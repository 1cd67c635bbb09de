namespace Vesk.Engine;

/// <summary>
/// The finger and the keyboard. The host posts what happens; the game reads the state of the current frame.
/// </summary>
public static class Input
{
    private static Queue<Happening> s_Posted => S.posted;
    private static List<Keystroke> s_Keystrokes => S.keystrokes;
    private static ref int s_TextWantedFrame => ref S.textWantedFrame;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Keystroke,
    }

    /// <summary>In screen pixels, y up.</summary>
    public static Vector2 PointerPosition
    {
        get => S.pointerPosition;
        private set => S.pointerPosition = value;
    }

    public static bool IsHeld
    {
        get => S.isHeld;
        private set => S.isHeld = value;
    }

    public static bool WasPressed
    {
        get => S.wasPressed;
        private set => S.wasPressed = value;
    }

    public static bool WasReleased
    {
        get => S.wasReleased;
        private set => S.wasReleased = value;
    }

    /// <summary>Notches turned in this frame, positive towards the end of a list.</summary>
    public static float Wheel
    {
        get => S.wheel;
        private set => S.wheel = value;
    }

    /// <summary>A mouse is one finger either way; a touch host would consult this.</summary>
    public static bool IsMultiTouchEnabled
    {
        get => S.isMultiTouchEnabled;
        set => S.isMultiTouchEnabled = value;
    }

    private static State S => Instance.Current.Get<State>();

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool WantsText => s_TextWantedFrame == Clock.Frame;

    public static void PostMove(Vector2 position) => s_Posted.Enqueue(new Happening(Kind.Move, position));

    public static void PostPress(Vector2 position) => s_Posted.Enqueue(new Happening(Kind.Press, position));

    public static void PostRelease(Vector2 position) => s_Posted.Enqueue(new Happening(Kind.Release, position));

    public static void PostWheel(float notches) => s_Posted.Enqueue(new Happening(Kind.Wheel, new Vector2(notches)));

    public static void PostKey(Key key) => s_Posted.Enqueue(new Happening(Kind.Keystroke, default, new(key, null)));

    public static void PostText(string text) =>
        s_Posted.Enqueue(new Happening(Kind.Keystroke, default, new(null, text)));

    /// <summary>Whether the key went down in this frame and no text field took it.</summary>
    public static bool WasKeyPressed(Key key) =>
        s_TextWantedFrame < Clock.Frame - 1 && s_Keystrokes.Contains(new Keystroke(key, null));

    /// <summary>The typing of this frame, for the text field that has the keyboard.</summary>
    internal static List<Keystroke> TakeKeystrokes()
    {
        s_TextWantedFrame = Clock.Frame;
        return s_Keystrokes;
    }

    // A frame takes at most one press or release, so even the quickest click is seen as both.
    internal static void BeginFrame()
    {
        (WasPressed, WasReleased, Wheel) = (false, false, 0);
        s_Keystrokes.Clear();
        while (!WasPressed && !WasReleased && s_Posted.TryDequeue(out Happening next))
        {
            switch (next.Kind)
            {
                case Kind.Keystroke:
                    s_Keystrokes.Add(next.Keystroke);
                    break;
                case Kind.Wheel:
                    Wheel += next.Value.X;
                    break;
                default:
                    PointerPosition = next.Value;
                    WasPressed = next.Kind == Kind.Press && !IsHeld;
                    WasReleased = next.Kind == Kind.Release && IsHeld;
                    IsHeld = WasPressed || (IsHeld && !WasReleased);
                    break;
            }
        }
    }

    internal static void Reset()
    {
        s_Posted.Clear();
        IsHeld = false;
        BeginFrame();
    }

    private sealed class State
    {
        public readonly Queue<Happening> posted = [];
        public readonly List<Keystroke> keystrokes = [];
        public int textWantedFrame = -1;
        public Vector2 pointerPosition;
        public bool isHeld;
        public bool wasPressed;
        public bool wasReleased;
        public float wheel;
        public bool isMultiTouchEnabled = true;
    }

    private readonly record struct Happening(Kind Kind, Vector2 Value, Keystroke Keystroke = default);
}
