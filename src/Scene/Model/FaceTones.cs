namespace Vesk.Scene;

/// <summary>
/// Gives the bare face the colours of her skin and hair: the lips, lashes and brows of the skin she shows, and brows
/// that follow her hair, never lighter than her skin allows.
/// </summary>
public sealed class FaceTones : Behaviour
{
    /// <summary>How much of a hair colour's saturation the brows under it keep.</summary>
    private const float BrowSaturation = 0.7f;

    /// <summary>How much darker than the hair the brows are.</summary>
    private const float BrowDepth = 0.42f;

    private Human? m_Human;
    private List<Item> m_Hair = [];
    private List<Item> m_Brows = [];
    private (Skin? Skin, Color Hair) m_Shown;

    /// <summary>The brows under a hair colour, for a skin whose lightest brows are <paramref name="lightest"/>.</summary>
    public static Color BrowOf(Color hair, Color lightest)
    {
        float grey = (0.299f * hair.R) + (0.587f * hair.G) + (0.114f * hair.B);

        // Muted towards a warm grey of the same lightness and darkened, then warmed, so that even blue-black hair
        // has brows of a living brown.
        float Channel(float value, float warmth, float scale, float lift, float limit) => MathF.Min(
            limit, lift + (scale * BrowDepth * float.Lerp(MathF.Min(1, grey * warmth), value, BrowSaturation)));

        return new Color(
            Channel(hair.R, 1.05f, 1, 0.04f, lightest.R),
            Channel(hair.G, 0.95f, 0.92f, 0.015f, lightest.G),
            Channel(hair.B, 0.88f, 0.8f, 0, lightest.B));
    }

    /// <summary>What turns brows drawn in their lightest colour into those under a hair colour.</summary>
    public static Color BrowTint(Color hair, Color lightest)
    {
        Color brow = BrowOf(hair, lightest);
        static float Share(float part, float whole) => whole > 0 ? MathF.Min(1, part / whole) : 1;
        return new Color(Share(brow.R, lightest.R), Share(brow.G, lightest.G), Share(brow.B, lightest.B));
    }

    protected override void OnLateUpdate()
    {
        if (m_Human is null)
        {
            m_Human = Node.Get<Human>();
            m_Hair = m_Human?.GetListItem(ItemTypeName.Hairstyle) ?? [];
            m_Brows = m_Human?.GetListItem(ItemTypeName.Eyebrow)?.FindAll(item => item.isDefault) ?? [];
        }

        Item? hair = m_Hair.Find(item => item.Node.Active && !item.isDefault) ?? m_Hair.Find(item => item.isDefault);
        var shown = (m_Human?.CurrentSkin, PenShade.ShadeOf(hair));
        if (shown == m_Shown || shown.CurrentSkin?.Node.Get<SkinFace>() is not { } face)
        {
            return;
        }

        m_Shown = shown;
        for (int i = 0; i < face.defaults.Count; i++)
        {
            if (m_Human!.DictAllItem.GetValueOrDefault(face.defaults[i]) is { } bare)
            {
                bare.Render.Sprite = face.sprites[i];
            }
        }

        m_Brows.ForEach(brow => brow.Render.Color = BrowTint(shown.Item2, face.brow));
    }
}

/// <summary>The bare face of one skin: the defaults that it recolours and its lightest brows.</summary>
public sealed class SkinFace : Component
{
    public List<string> defaults = [];
    public List<Sprite?> sprites = [];
    public Color brow = Color.White;
}
