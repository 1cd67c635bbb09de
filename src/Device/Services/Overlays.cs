namespace Vesk.Device;

/// <summary>What the phone puts in front of the game. The game is paused until the last of them has closed.</summary>
public sealed class Overlays(SheetFace sheet)
{
    private readonly List<Node> m_Open = [];

    public void Open(Node face)
    {
        m_Open.Remove(face);
        m_Open.Add(face);
        face.Active = true;
        face.MoveToFront();
        Stage.Suspend(face);
    }

    public void Close(Node face)
    {
        face.Active = false;
        m_Open.Remove(face);
        if (m_Open is [.., Node below])
        {
            Stage.Suspend(below);
            return;
        }

        Stage.Resume();
    }

    /// <summary>Shows a text on a sheet until it is dismissed.</summary>
    public void Tell(string title, string text)
    {
        sheet.txtTitle.Text = title;
        sheet.txtBody.Text = text;
        sheet.btnCloseSheet.SetListener(() => Close(sheet.Node));
        Open(sheet.Node);
    }
}
