namespace Vesk.Scene;

/// <summary>A clock, what it counts down to, and the time left.</summary>
public static class Countdown
{
    // The time has a fixed width, so that the line does not shift as its digits change.
    public static Node Build(UISkin skin, string caption, out Label time) => Row(
        skin.Gap.Inline,
        Glyph("clock", 48, skin.Ink.Accent),
        Text(skin.Type.Strong, caption),
        time = Text(skin.Type.Number.In(skin.Ink.Accent)).Sized(190, 60).Aligned(Anchor.Left));
}
