namespace Vesk.Editor;

/// <summary>The drawings that a build's tables name, each read once.</summary>
public sealed class DrawingShelf
{
    private readonly Dictionary<string, Drawing> m_Drawings = [];

    public Drawing Get(string file, SourceRow namedBy)
    {
        if (!m_Drawings.TryGetValue(file, out Drawing? drawing))
        {
            drawing = File.Exists(file) ? new Drawing(file) : throw namedBy.Fault($"there is no drawing {file}");
            m_Drawings.Add(file, drawing);
        }

        return drawing;
    }
}
