/*
 * Shows a menu tab as highlighted, locked or marked with a notice. The object keeps no flags:
 * IsActive and IsLock read back whether the highlight and lock images are switched on, so changing
 * those images elsewhere changes the tab's state. Locking goes through SetStateActive to drop the
 * highlight as well.
 */
namespace Vesk.Meta;

/// <summary>One tab of the main menu. Its highlight and its lock are the only record of its state.</summary>
public sealed class MainMenuTab : _BaseBehaviour
{
    public Button? button;
    public Image imageOn = null!;
    public Image imageBg = null!;
    public Sprite spriteBgOn = null!;
    public Sprite spriteBgOff = null!;
    public Image imageLock = null!;
    public CanvasGroup? tooltip;
    public Node? notiSaleOff;
    public Node? noti;

    public bool IsActive => imageOn.Node.Active;

    public bool IsLock => imageLock.Node.Active;

    public string TWEEN_TOOLTIP => $"TOOLTIP{Node.Id}";

    public void SetEvent(Action action) => button?.SetListener(action);

    public void SetStateActive(bool isActive)
    {
        SetActive(imageOn, isActive);
        imageBg.Sprite = isActive ? spriteBgOn : spriteBgOff;
    }

    /// <summary>
    /// Unlocking leaves the highlight off, so a tab that should be current again needs its own
    /// SetStateActive(true).
    /// </summary>
    public void SetIsLock(bool isLock)
    {
        SetActive(imageLock, isLock);
        if (isLock)
        {
            SetStateActive(false);
        }
    }

    public void ShowToolTip()
    {
        if (tooltip is null)
        {
            return;
        }

        SetActive(tooltip, true);
        // The last fade left the alpha at 0, so it has to be raised before the tooltip can be seen
        // again.
        tooltip.Alpha = 1;
        Tweens.Restart(TWEEN_TOOLTIP)
            .Wait(1)
            .Append(tooltip.TweenAlpha(0, 0.3f).Eased(Ease.InQuad))
            .Call(() => SetActive(tooltip, false));
    }

    public void SetActiveNoti(bool isActive) => SetActive(noti, isActive);

    public void SetNotiSaleOff(bool isActive) => SetActive(notiSaleOff, isActive);
}
