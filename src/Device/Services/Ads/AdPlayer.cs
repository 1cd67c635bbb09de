namespace Vesk.Device;

/// <summary>Plays a full-screen ad in front of the paused game and counts down to when it may be closed.</summary>
public sealed class AdPlayer(AdFace face, Overlays overlays) : Behaviour
{
    private float m_Seconds;
    private float m_Watched;

    public bool IsPlaying => face.Node.Active;

    /// <summary><paramref name="onClosed"/> is told whether the ad ran its time.</summary>
    public void Play(bool isRewarded, float seconds, Action<bool> onClosed)
    {
        (m_Seconds, m_Watched) = (seconds, 0);
        face.Begin(isRewarded);
        face.ShowProgress(m_Watched, m_Seconds);
        face.btnCloseAd.SetListener(Close);
        face.btnLeaveAd.SetListener(Close);
        overlays.Open(face.Node);

        void Close()
        {
            overlays.Close(face.Node);
            onClosed(m_Watched >= m_Seconds);
        }
    }

    protected override void OnUpdate()
    {
        m_Watched += Clock.RealDeltaTime;
        face.ShowProgress(m_Watched, m_Seconds);
    }
}
