/*
 * Holds the contents and the closed or open look of one chest, while ScreenOpenChest decides what
 * goes in and pays for it. A round runs InitChest, then SetData, then OpenChest, which draws
 * whatever SetData stored last. A click travels from the button through OnClick to the screen, so
 * the chest does not open itself.
 */
namespace Vesk.Meta;

/// <summary>One chest of the board: closed, or open with gold or the special item in it.</summary>
public sealed class ChestItem : _BaseBehaviour
{
    public Button btnChest = null!;
    public Node chestSpecial = null!;
    public Image chestSpecialImage = null!;
    public Node chestCoin = null!;
    public Node chestShadow = null!;
    public Node chestSpecialShadow = null!;
    public Node chestSpecialHighLight = null!;
    public Label goldInChestText = null!;
    public Action? OnClick;
    public int index;

    private bool m_isSpecial;
    private bool m_isOpened;
    /// <summary>
    /// In a special chest this holds the mark -1 and not an amount.
    /// </summary>
    private int m_gold;

    public int GoldChest => m_gold;
    public bool IsSpecial => m_isSpecial;
    public bool IsOpen => m_isOpened;

    public void InitChest()
    {
        m_isOpened = false;
        chestSpecial.Active = chestCoin.Active = chestSpecialHighLight.Active = false;
        btnChest.Node.Active = true;
    }

    public void SetData(bool isSpecial, int gold, Sprite? specialSprite)
    {
        (m_isSpecial, m_gold) = (isSpecial, gold);
        chestSpecialImage.Sprite = specialSprite;
    }

    /// <summary>With <paramref name="isLastOpen"/> the chest only shows what the player missed.</summary>
    public void OpenChest(bool isLastOpen)
    {
        // A second call would otherwise swap the highlight and the shadows of a chest already
        // shown.
        if (IsOpen)
        {
            return;
        }

        chestShadow.Active = chestSpecialShadow.Active = isLastOpen;
        chestSpecialHighLight.Active = !isLastOpen;
        m_isOpened = true;
        btnChest.Node.Active = false;
        if (IsSpecial)
        {
            chestSpecial.Active = true;
        }
        else
        {
            goldInChestText.Text = $"{GoldChest}";
            chestCoin.Active = true;
        }
    }

    /// <summary>
    /// OnClick is looked up at the moment of the click, so the screen may replace its handler
    /// without subscribing again.
    /// </summary>
    protected override void OnWake() => btnChest.Clicked += () => OnClick?.Invoke();
}
