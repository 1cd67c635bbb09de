namespace Vesk.Match;

/// <summary>
/// The makeup pen. A press anywhere on this widget's rectangle picks it up, and it paints until released.
/// </summary>
public sealed class DrawMakeUp : _BaseBehaviour, IPointerTarget
{
    public const string TipName = "DrawTip";

    /// <summary>Each is named after an item type or an item, and has a child that marks its tip.</summary>
    public List<Node> listPenDraw = [];
    public Item? itemDrawing;
    public Item? itemErase;

    /// <summary>How far the pen is held above the finger, in canvas units.</summary>
    private readonly float m_DrawPosUp = 150;
    private Node? m_DragRect;
    private Vector2 m_DragOffset;
    private Vector2 m_StartPos;
    private Node? m_DrawTip;

    private bool IsPainting => itemDrawing?.Drawer?.isDraw == true;

    public void ShowPenDraw(DataItem item) =>
        listPenDraw.ForEach(pen => pen.Active = pen.Name == item.type || pen.Name == item.name);

    public void ResetPenDraw()
    {
        m_DragRect?.AnchoredPosition = m_StartPos;
        SetPenDown(false);
    }

    public Vector2 GetDrawTipScreenPos() =>
        m_DrawTip is null ? Input.PointerPosition : GamePlay.uiCamera.WorldToScreen(m_DrawTip.Position);

    public void OnPress()
    {
        Node? pen = listPenDraw.FindLast(pen => pen.Active);
        m_DrawTip = pen?.Find(TipName);
        if (pen is null || m_DrawTip is null || itemDrawing is null)
        {
            return;
        }

        m_DragRect = pen;
        pen.Reanchor(Anchor.Center);
        m_StartPos = pen.AnchoredPosition;
        m_DragOffset = FingerBeside(pen) - m_StartPos;
        pen.AnchoredY += m_DrawPosUp;
        SetPenDown(true);
    }

    protected override void OnUpdate()
    {
        if (!Input.IsHeld)
        {
            EndStroke();
        }
        else if (m_DragRect is { } pen && IsPainting)
        {
            pen.AnchoredPosition = FingerBeside(pen) - m_DragOffset + new Vector2(0, m_DrawPosUp);
        }
    }

    protected override void OnFocus(bool hasFocus) => EndStroke();

    protected override void OnPause(bool isPaused) => EndStroke();

    private static Vector2 FingerBeside(Node pen) =>
        GamePlay.uiCamera.ScreenToLocal(pen.Parent!, Input.PointerPosition);

    private void EndStroke()
    {
        if (m_DragRect is not null && IsPainting)
        {
            ResetPenDraw();
            if (itemDrawing!.Drawer!.IsDrawComplete())
            {
                EventController.RaiseEvent(EventList.GamePlay.DRAW_MAKE_UP_DONE);
            }
        }

        m_DragRect = null;
    }

    private void SetPenDown(bool isDown)
    {
        itemDrawing?.Drawer?.isDraw = isDown;
        itemErase?.Drawer?.isDraw = isDown;
    }
}
