namespace Vesk.Match;

/// <summary>
/// The painter of one makeup item: its sprite shows where the pen has passed or, when erasing, where it has not.
/// </summary>
public sealed class SpriteDrawer : _BaseBehaviour
{
    private const int CompletePercent = 95;
    private const int TutorialCompletePercent = 85;

    /// <summary>Paints under the bare pointer, without the pen.</summary>
    public bool isSimpleTest;

    /// <summary>Of the pen's tip, in world units.</summary>
    public float radius = 0.1f;
    public Material materialSpriteDrawer = null!;
    public bool isDraw;

    private PaintMask? m_Texture;
    private bool m_IsErase;
    private int m_percent;

    /// <summary>As of the latest completeness test.</summary>
    public int PercentComplete => m_percent;
    public bool IsErase => m_IsErase;
    public Material DefaultMaterial => field ??= Render.Material;

    private SpriteRenderer Render => SingleGet<SpriteRenderer>()!;

    public void InitDraw() => InitDraw(isErase: false);

    public void InitErase() => InitDraw(isErase: true);

    public void InitDraw(bool isErase) => ShowItem(isReset: true, isErase);

    public void ShowItem(bool isReset, bool isErase)
    {
        ResetDraw();
        if (isReset || m_Texture is null)
        {
            m_Texture = new PaintMask(Render.Sprite!.Texture);
        }

        m_IsErase = isErase;
        Render.Material = materialSpriteDrawer.Copy();
        Render.Material.SetTexture("_Mask", m_Texture.Texture);
        Render.Material.SetFloat("_Erase", isErase ? 1 : 0);
    }

    /// <summary>Shows the item whole again; the mask is kept.</summary>
    public void ResetDraw() => Render.Material = DefaultMaterial;

    public bool IsDrawComplete()
    {
        m_percent = m_Texture?.Percent ?? 0;
        return m_percent >= (GamePlay.IsPlayTutorial ? TutorialCompletePercent : CompletePercent);
    }

    public void LogPercentComplete()
    {
        Log.Info("IsDrawComplete: " + IsDrawComplete());
        Log.Info("PercentCompele: " + m_percent);
    }

    // Late, so that the pen has already followed the finger in this frame.
    protected override void OnLateUpdate()
    {
        if (!(isDraw || isSimpleTest) || !Input.IsHeld || m_Texture is null || Render.Sprite is not { } sprite)
        {
            return;
        }

        Vector2 tip = isSimpleTest
            ? Camera.Main!.ScreenToWorld(Input.PointerPosition)
            : GamePlay.mainCamera.ScreenToWorld(UI.ScreenInGame.drawMakeUp.GetDrawTipScreenPos());
        Matrix3x2 pixelToLocal =
            Matrix3x2.CreateScale(sprite.Size / new Vector2(m_Texture.Texture.Width, m_Texture.Texture.Height));
        pixelToLocal.Translation = -sprite.Size / 2;
        m_Texture.Dab(pixelToLocal * Node.LocalToWorld, tip, radius);
    }
}
