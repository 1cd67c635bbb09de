/*
 * Puts the next sprite of the list on the node's SpriteRenderer and Image, whichever exist, once
 * 1/fps seconds have passed.
 */
namespace Vesk.Framework;

/// <summary>Cycles its object's sprite through a list, at most one picture a frame.</summary>
public sealed class LoopFrames : Behaviour
{
    public int fps = 60;
    public List<Sprite> listFrames = [];

    private int m_Count;
    private SpriteRenderer? m_SpriteRenderer;
    private Image? m_Image;
    private double m_LastTime;

    protected override void OnStart() => (m_SpriteRenderer, m_Image) = (Node.Get<SpriteRenderer>(), Node.Get<Image>());

    protected override void OnUpdate()
    {
        if (listFrames.Count == 0 || Clock.Time - m_LastTime < 1.0 / fps)
        {
            return;
        }

        m_LastTime = Clock.Time;
        // The modulo uses the current length, so the list may shrink while running: count 5 with 3
        // sprites gives index 2.
        int index = m_Count % listFrames.Count;
        m_Count = index + 1;
        m_SpriteRenderer?.Sprite = listFrames[index];
        m_Image?.Sprite = listFrames[index];
    }
}
