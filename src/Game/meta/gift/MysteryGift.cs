namespace Vesk.Meta;

/// <summary>
/// A picture three times over: its outline, its dark silhouette, and its colours filled to a percentage.
/// </summary>
public sealed class MysteryGift : _BaseBehaviour
{
    public Image outlineImg = null!;
    public Image blackImg = null!;
    public Image colorImg = null!;
    public Sprite? testSprite;

    public void SetSprite(Sprite? sprite) => outlineImg.Sprite = blackImg.Sprite = colorImg.Sprite = sprite;

    public void SetFill(float percent) => colorImg.FillAmount = percent / 100;

    public void Test() => SetSprite(testSprite);
}
