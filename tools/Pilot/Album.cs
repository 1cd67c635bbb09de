namespace Vesk.Pilot;

/// <summary>
/// Keeps one screenshot of each screen that is met: its last moment before the next, when it has settled.
/// </summary>
public sealed class Album(Player player, string folder)
{
    private readonly List<string> m_Met = [];
    private string? m_Current;

    public void Note(string screen)
    {
        if (!m_Met.Contains(screen))
        {
            m_Met.Add(screen);
            m_Current = screen;
        }

        if (screen == m_Current)
        {
            player.Shot(Path.Combine(folder, $"{m_Met.Count:00}-{screen}.png"));
        }
        else
        {
            m_Current = null;
        }
    }
}
