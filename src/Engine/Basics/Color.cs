/*
 * Holds a colour as four floats and converts it to and from packed bytes and text. Parsing tries
 * the name table first, then hex digits, and both routes build the result through Hex. Going back,
 * Rgb rounds each channel with ToByte and drops the alpha.
 */
using System.Globalization;

namespace Vesk.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Cyan = new(0, 1, 1);

    /// <summary>
    /// Keys match in any letter case. "green" here is 0x008000, darker than the Green constant.
    /// </summary>
    private static readonly Dictionary<string, uint> s_Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = 0x00FFFF,
        ["black"] = 0x000000,
        ["blue"] = 0x0000FF,
        ["brown"] = 0xA52A2A,
        ["cyan"] = 0x00FFFF,
        ["darkblue"] = 0x0000A0,
        ["fuchsia"] = 0xFF00FF,
        ["green"] = 0x008000,
        ["grey"] = 0x808080,
        ["lightblue"] = 0xADD8E6,
        ["lime"] = 0x00FF00,
        ["magenta"] = 0xFF00FF,
        ["maroon"] = 0x800000,
        ["navy"] = 0x000080,
        ["olive"] = 0x808000,
        ["orange"] = 0xFFA500,
        ["purple"] = 0x800080,
        ["red"] = 0xFF0000,
        ["silver"] = 0xC0C0C0,
        ["teal"] = 0x008080,
        ["white"] = 0xFFFFFF,
        ["yellow"] = 0xFFFF00,
    };

    /// <summary>The colour channels as 0xRRGGBB.</summary>
    public uint Rgb => (uint)(ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B));

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads a colour name, #RRGGBB or #RRGGBBAA.</summary>
    public static bool TryParse(string text, out Color color)
    {
        if (s_Named.TryGetValue(text, out uint value))
        {
            color = Hex(value);
            return true;
        }

        bool isHex = text.Length is 7 or 9 && text[0] == '#'
            && uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out value);
        // With nine characters the lowest byte is alpha: #FF000080 gives red FF0000 with alpha
        // 128/255, about 0.5. Text that fails to parse still yields a black, so the returned flag
        // must be checked.
        color = text.Length == 9 ? Hex(value >> 8, (value & 0xFF) / 255f) : Hex(value);
        return isHex;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Adding a half before the cast rounds to nearest: 0.5 gives 127.5 + 0.5 = 128, and 1 gives
    /// 255.5, cut to 255.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
