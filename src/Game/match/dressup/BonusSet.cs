/*
 * Gathers the sets being worn and shows them on a fixed number of line objects. UpdateWearingItem
 * refreshes the list, and the button folds or unfolds the background; both use
 * UpdateBonusBackGround to fill the lines and fit the height.
 */
namespace Vesk.Match;

/// <summary>The folding panel that shows how far the worn clothes and accessories complete their sets.</summary>
public sealed class BonusSet : _BaseBehaviour
{
    private const float ListWidth = 346;
    private const float LineHeight = 130;
    private const float Margins = 40;

    public Button bonusButton = null!;
    public Label? clothesSetIndicator;
    public Label? accessorySetIndicator;
    public Node bonusBackGround = null!;
    public Node? itemSetDress;
    public Node? itemSetAccessory;
    public List<BonusSetLineInfo> listLineInfo = [];
    public List<BonusSetInfo> listBonusSet = [];

    private bool m_IsUnfolded;

    public void UpdateWearingItem()
    {
        if (!Game.isShowBonusSet)
        {
            return;
        }

        // Clothes sets come first, so they take the first lines. With no set at all the whole
        // panel is hidden.
        listBonusSet = [.. GamePlay.human.GetCurrentClothesSetTag(), .. GamePlay.human.GetCurrentAccessoriesSetTag()];
        Node.Active = listBonusSet.Count > 0;
        // Lines are not refilled while the background is out of sight; the button's handler
        // refills them on unfolding.
        if (bonusBackGround.ActiveInScene)
        {
            UpdateBonusBackGround();
        }
    }

    public void UpdateBonusBackGround()
    {
        // Sets beyond the number of line objects are not shown, and spare lines are hidden.
        int shown = Math.Min(listLineInfo.Count, listBonusSet.Count);
        for (int i = 0; i < listLineInfo.Count; i++)
        {
            SetActive(listLineInfo[i], i < shown);
            if (i < shown)
            {
                listLineInfo[i].SetData(listBonusSet[i]);
            }
        }

        // Two lines give a height of 130 * 2 + 40 = 300.
        bonusBackGround.Size = new Vector2(ListWidth, LineHeight * shown + Margins);
    }

    protected override void OnWake() => bonusButton.Clicked += () =>
    {
        bonusBackGround.Active = m_IsUnfolded = !m_IsUnfolded;
        UpdateBonusBackGround();
    };
}
