namespace Vesk.Scene;

/// <summary>One look of the interface: the data that every screen builder is handed.</summary>
/// <param name="Palette">The name under which its pictures are baked.</param>
public sealed record UISkin(SkinKind Kind, string Palette, Inks Ink)
{
    public static readonly UISkin Default = new(SkinKind.Default, "default", new Inks
    {
        Text = Color.Hex(0x6B2447),
        OnCell = Color.Hex(0x6B2447),
        Muted = Color.Hex(0x9C607C),
        Accent = Color.Hex(0xE0357F),
        Outline = Color.Hex(0xA81D5C),
        Glyph = Color.White,
        Good = Color.Hex(0x23A06B),
        Bad = Color.Hex(0xE03A4E),
        Dim = Color.Hex(0x3A0F2A, 0.72f),
    });

    public static readonly UISkin Fashion3 = new(SkinKind.Fashion3, "fashion3", new Inks
    {
        Text = Color.Hex(0xFBEFD9),
        OnCell = Color.Hex(0x2E1640),
        Muted = Color.Hex(0xB69CC8),
        Accent = Color.Hex(0xF2CD7A),
        Outline = Color.Hex(0x1E0C2E),
        Glyph = Color.Hex(0xF2CD7A),
        Good = Color.Hex(0x6FE0B0),
        Bad = Color.Hex(0xFF7A8A),
        Dim = Color.Hex(0x0C0416, 0.78f),
    });

    public static readonly UISkin Orlet = new(SkinKind.Orlet, "orlet", new Inks
    {
        Text = Color.Hex(0x4A4468),
        OnCell = Color.Hex(0x4A4468),
        Muted = Color.Hex(0x77719A),
        Accent = Color.Hex(0x1F9C88),
        Outline = Color.Hex(0x4B3A8F),
        Glyph = Color.Hex(0x6F58B8),
        Good = Color.Hex(0x1F9C88),
        Bad = Color.Hex(0xE2607A),
        Dim = Color.Hex(0x38325C, 0.66f),
    });

    public static readonly UISkin[] All = [Default, Fashion3, Orlet];

    public static UISkin Of(SkinKind kind) => Array.Find(All, skin => skin.Kind == kind)!;

    public TypeScale Type { get; } = new(Ink);

    /// <summary>The name of its screen group in the scene.</summary>
    public string GroupName => Variant.GroupNameOf(Kind);
    public Gaps Gap { get; } = new();

    public ButtonStyle Primary => ButtonOf("primary");
    public ButtonStyle Secondary => ButtonOf("secondary");
    public ButtonStyle Gold => ButtonOf("gold");

    /// <summary>For what costs a rewarded ad.</summary>
    public ButtonStyle Ad => ButtonOf("ad");

    /// <summary>One of the skin's own pictures, such as "panel".</summary>
    public Sprite? this[string picture] => Art.Icon($"{Palette}/{picture}");

    private ButtonStyle ButtonOf(string kind) => new(this[$"button-{kind}"], this["button-disabled"], Type.Button, Gap.Inline);
}
