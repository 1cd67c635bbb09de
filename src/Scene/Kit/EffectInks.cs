namespace Vesk.Scene;

/// <summary>The colours of the effects that lie outside the screens, and so are the same in every skin.</summary>
public static class EffectInks
{
    public static readonly Color[] Confetti =
        [Color.Hex(0xFF5FA2), Color.Hex(0xFFD766), Color.Hex(0x5FD8CE), Color.Hex(0xB58CF0), Color.White];

    public static readonly Color[] Glitter = [Color.White, Color.Hex(0xFFF1B8), Color.Hex(0xFFD6EC)];

    public static readonly Color[] StarTrail = [Color.Hex(0xFFD34E), Color.Hex(0xFFE9A0), Color.White];

    /// <summary>The light that crosses an item while it is scored.</summary>
    public static readonly Color Sweep = Color.Hex(0xFFF6DC, 0.85f);
}
