namespace Vesk.Device;

/// <summary>Plays a full-screen ad in front of the paused game and counts down to when it may be closed.</summary>
public sealed class AdPlayer(AdFace face, Overlays overlays) : Behaviour
{
    private float m_Seconds;
    private float m_Watched;
    private Action? m_OnWatched;

    public bool IsPlaying => face.Node.Active;

    /// <summary>
    /// <paramref name="onWatched"/> runs once the ad has run its time, while it is still in front, and
    /// <paramref name="onClosed"/> when it is closed.
    /// </summary>
    public void Play(bool isRewarded, float seconds, Action onWatched, Action onClosed)
    {
        (m_Seconds, m_Watched, m_OnWatched) = (seconds, 0, onWatched);
        face.Begin(isRewarded);
        face.ShowProgress(m_Watched, m_Seconds);
        face.btnCloseAd.SetListener(Close);
        face.btnLeaveAd.SetListener(Close);
        overlays.Open(face.Node);

        void Close()
        {
            overlays.Close(face.Node);
            m_OnWatched = null;
            onClosed();
        }
    }

    protected override void OnUpdate()
    {
        m_Watched += Clock.RealDeltaTime;
        face.ShowProgress(m_Watched, m_Seconds);
        if (m_Watched >= m_Seconds && m_OnWatched is { } watched)
        {
            m_OnWatched = null;
            watched();
        }
    }
}
