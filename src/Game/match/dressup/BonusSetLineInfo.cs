namespace Vesk.Match;

/// <summary>One line of the set-bonus panel: the kind of set and how many of its pieces are worn.</summary>
public sealed class BonusSetLineInfo : _BaseBehaviour
{
    public Image imageType = null!;
    public Label tmpInfo = null!;
    public Sprite spriteClothes = null!;
    public Sprite spriteAccessory = null!;

    public void SetData(BonusSetInfo info)
    {
        tmpInfo.Text = $"{info.current} / {info.total}";
        tmpInfo.Color = info.current < info.total ? Color.Yellow : Color.Green;
        imageType.Sprite = info.type switch
        {
            Human.SET_CLOTHES => spriteClothes,
            Human.SET_ACCESSORIES => spriteAccessory,
            _ => imageType.Sprite,
        };
    }
}
