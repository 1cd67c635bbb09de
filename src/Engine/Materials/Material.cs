namespace Vesk.Engine;

/// <summary>How a picture is drawn, steered by named properties. This one draws it as it is.</summary>
public class Material
{
    public static readonly Material Plain = new();

    private Dictionary<string, float> m_Floats = [];
    private Dictionary<string, Texture?> m_Textures = [];

    public float GetFloat(string property) => m_Floats.GetValueOrDefault(property);

    public void SetFloat(string property, float value) => m_Floats[property] = value;

    public Texture? GetTexture(string property) => m_Textures.GetValueOrDefault(property);

    public void SetTexture(string property, Texture? texture) => m_Textures[property] = texture;

    /// <summary>An instance of its own with the same properties.</summary>
    public virtual Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.m_Floats, copy.m_Textures) = (new(m_Floats), new(m_Textures));
        return copy;
    }

    internal virtual void Draw(Painter painter, in Picture picture) => painter.Draw(picture);
}
