namespace Vesk.Scene;

/// <summary>
/// The bar under the gift. It follows the gift's colours, and the box at its end leaps when they are complete.
/// </summary>
public sealed class GiftProgress : Behaviour
{
    public Image colours = null!;
    public Image bar = null!;
    public Image box = null!;
    public Label hint = null!;
    public ParticleEmitter stars = null!;

    private bool m_IsFull;

    public void ShowOpened()
    {
        box.Sprite = Art.Icon("gift-open");
        hint.Text = "It's yours!";
    }

    protected override void OnActivated()
    {
        m_IsFull = false;
        box.Sprite = Art.Icon("gift");
        hint.Text = "Win matches to fill the gift";
    }

    protected override void OnLateUpdate()
    {
        bar.FillAmount = colours.FillAmount;
        if (!m_IsFull && colours.FillAmount >= 1)
        {
            m_IsFull = true;
            hint.Text = "Your gift is ready!";
            Flourish.Pop(box);
            stars.Play();
        }
    }
}
