using System.Runtime.CompilerServices;

namespace Vesk.Engine;

/// <summary>
/// A scroll view that keeps cells only for the entries in sight and reuses them. It sizes and places its content.
/// For a template that has been asked to be copied ahead, a list that shows copies it, a copy every few frames, until a
/// list's worth is ready out of the scene: a list filled for the first time then takes those instead of copying a dozen
/// cells in one frame.
/// </summary>
public sealed class RecyclingList : ScrollView
{
    /// <summary>Frames between copies made ahead, so that no frame pays for more than one.</summary>
    private const int FramesBetweenCopies = 3;

    /// <summary>Cells shown beyond those that fit: one on either side and one cut off.</summary>
    private const int CellsBeyondSight = 3;

    private static readonly ConditionalWeakTable<ListCell, Stack<ListCell>> s_ReadyByTemplate = [];
    private static ref int s_FrameOfLastCopy => ref Instance.Current.Get<Current>().frameOfLastCopy;

    private readonly Dictionary<int, ListCell> m_Shown = [];
    private readonly List<ListCell> m_Spare = [];
    private readonly List<(float Start, float Length)> m_Spans = [];

    [NotCloned]
    public IListSource? Source { get; set; }

    /// <summary>Room before the first cell and after the last.</summary>
    public float Padding { get; set; }

    public IEnumerable<ListCell> ShownCells => m_Shown.OrderBy(shown => shown.Key).Select(shown => shown.Value);

    /// <summary>A spare copy of the template, or a new one. It is activated when the source has filled it.</summary>
    public T TakeCell<T>(T template)
        where T : ListCell
    {
        ListCell? cell = m_Spare.Find(spare => spare.Template == template);
        if (cell is null)
        {
            cell = TakeReady(template) ?? Copy(template);
            cell.Node.SetParent(Content);
        }

        m_Spare.Remove(cell);
        return (T)cell;
    }

    /// <summary>
    /// A task that copies the template ahead, a copy every few frames, until there are enough for a list of this size
    /// whose cells are so long, for a list that is yet to show.
    /// </summary>
    public IEnumerable<Wait> CopiesAhead(ListCell template, float cellLength)
    {
        int count = (int)MathF.Ceiling(Node.Size[(int)Axis] / cellLength) + CellsBeyondSight;
        Stack<ListCell> ready = s_ReadyByTemplate.GetOrCreateValue(template);
        while (ready.Count < count && !template.Node.IsDestroyed)
        {
            if (Clock.Frame - s_FrameOfLastCopy >= FramesBetweenCopies)
            {
                ready.Push(Copy(template));
                s_FrameOfLastCopy = Clock.Frame;
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Asks the source for everything again, and goes to the start unless told to stay.</summary>
    public void Reload(bool keepsPosition = false)
    {
        m_Shown.Keys.ToList().ForEach(Retire);
        m_Spans.Clear();
        float end = Padding;
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; i < count; i++)
        {
            m_Spans.Add((end, Source!.GetCellViewSize(this, i)));
            end += m_Spans[i].Length;
        }

        Content.AnchorMin = Content.AnchorMax = Content.Pivot = Axis == Axis.Vertical ? Anchor.Top : Anchor.Left;
        Content.Size = Node.Size.WithElement((int)Axis, end + Padding);
        ScrollPosition = keepsPosition ? Math.Clamp(ScrollPosition, 0, MaxScroll) : 0;
        ShowCellsInSight();
    }

    public void RefreshShownCells() => ShownCells.ToList().ForEach(cell => cell.RefreshCellView());

    /// <summary>
    /// Brings a point of a cell to a point of the view, both as shares of their length, as far as the ends allow.
    /// </summary>
    public void JumpTo(int dataIndex, float listOffset = 0, float cellOffset = 0)
    {
        (float start, float length) = m_Spans[dataIndex];
        ScrollPosition = Math.Clamp(start + cellOffset * length - listOffset * Node.Size[(int)Axis], 0, MaxScroll);
        ShowCellsInSight();
    }

    protected internal override void OnLateUpdate()
    {
        base.OnLateUpdate();
        ShowCellsInSight();
        KeepCopiesReady();
    }

    private static ListCell Copy(ListCell template)
    {
        ListCell cell = template.Node.Clone().Get<ListCell>()!;
        (cell.Template, cell.Node.Active) = (template, false);
        return cell;
    }

    private static ListCell? TakeReady(ListCell template)
    {
        if (s_ReadyByTemplate.TryGetValue(template, out Stack<ListCell>? ready))
        {
            while (ready.TryPop(out ListCell? cell))
            {
                if (!cell.Node.IsDestroyed)
                {
                    return cell;
                }
            }
        }

        return null;
    }

    private void KeepCopiesReady()
    {
        if (Clock.Frame - s_FrameOfLastCopy < FramesBetweenCopies || m_Shown.Count == 0)
        {
            return;
        }

        foreach (ListCell shown in m_Shown.Values)
        {
            if (shown.Template is { Node.IsDestroyed: false } template
                && s_ReadyByTemplate.TryGetValue(template, out Stack<ListCell>? ready) && ready.Count < m_Shown.Count)
            {
                ready.Push(Copy(template));
                s_FrameOfLastCopy = Clock.Frame;
                return;
            }
        }
    }

    private void ShowCellsInSight()
    {
        foreach (int index in m_Shown.Keys)
        {
            if (!IsInSight(index))
            {
                Retire(index);
            }
        }

        for (int index = 0; index < m_Spans.Count; index++)
        {
            if (IsInSight(index) && !m_Shown.ContainsKey(index))
            {
                ListCell cell = Source!.GetCellView(this, index, index);
                m_Shown[index] = cell;
                Place(cell, index);
            }
        }
    }

    // One cell more on either side, so that its pictures have loaded by the time it scrolls in.
    private bool IsInSight(int index)
    {
        (float start, float length) = m_Spans[index];
        return start + 2 * length > ScrollPosition && start - length < ScrollPosition + Node.Size[(int)Axis];
    }

    private void Place(ListCell cell, int index)
    {
        (float start, float length) = m_Spans[index];
        Node node = cell.Node;
        node.Reanchor(Content.Pivot);
        node.Pivot = Anchor.Center;
        node.Size =
            Vector2.Max(node.Size, node.Get<LayoutElement>()?.MinSize ?? default).WithElement((int)Axis, length);
        node.AnchoredPosition = Axis == Axis.Vertical
            ? new Vector2(0, -start - length / 2)
            : new Vector2(start + length / 2, 0);
        node.Active = true;
    }

    private void Retire(int index)
    {
        if (m_Shown.Remove(index, out ListCell? cell))
        {
            cell.Node.Active = false;
            m_Spare.Add(cell);
        }
    }

    private sealed class Current
    {
        public int frameOfLastCopy = -FramesBetweenCopies;
    }
}
