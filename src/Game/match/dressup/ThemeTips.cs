/*
 * Shows the match's style requirements in a panel that a button unfolds and the next press folds
 * again. SetData chooses the rows and icon for the match, fits the panel's height to the rows and
 * leaves it folded; ShowHint plays the fold and keeps m_IsShowHint in step with it.
 */
using Vesk.TrackingEvent;

namespace Vesk.Match;

/// <summary>The folding list of the style requirements of the match.</summary>
public sealed class ThemeTips : ScreenBehaviour
{
    private const float RowHeight = 87;
    private const float Margins = 78;

    public Button btnOpenTips = null!;
    public Node rectTips = null!;
    public Node themeIcons = null!;

    private bool m_IsShowHint;

    public string TweenShowHintID => "ShowHint" + Node.Id;

    public void SetData()
    {
        foreach (Node row in rectTips.Children)
        {
            // A null requirement list hides every row, since null == true is false.
            row.Active = GamePlay.listThemeRequirement?.Contains(row.Name) == true;
        }

        SetSizeRectTips();
        rectTips.Active = m_IsShowHint = false;
        btnOpenTips.Interactable = true;
        foreach (Node icon in themeIcons.Children)
        {
            icon.Active = icon.Name == GamePlay.themeStat;
        }
    }

    public void ShowHint(bool isShow)
    {
        m_IsShowHint = isShow;
        HintFold.Play(rectTips, btnOpenTips, isShow, Axis.Vertical, TweenShowHintID);
    }

    /// <summary>
    /// Counts active rows, so it must run after they are switched: three give 87 * 3 + 78 = 339,
    /// none gives 78.
    /// </summary>
    public void SetSizeRectTips() => rectTips.Height = RowHeight * rectTips.Children.Count(row => row.Active) + Margins;

    public void Test1() => TestChilds(1);

    public void Test2() => TestChilds(2);

    public void Test3() => TestChilds(3);

    public void TestChilds(int count)
    {
        for (int i = 0; i < rectTips.Children.Count; i++)
        {
            // Goes by position alone, whatever the match requires.
            rectTips.Children[i].Active = i < count;
        }

        SetSizeRectTips();
    }

    protected override void OnWake() => SetEvent(btnOpenTips, () =>
    {
        ShowHint(true);
        Services.PushEvent(new ClickBtnTip());
    });

    protected override void OnUpdate()
    {
        if (m_IsShowHint && Input.WasPressed)
        {
            ShowHint(false);
        }
    }
}
