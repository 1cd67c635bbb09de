namespace Vesk.Scene;

/// <summary>A titled text from the phone itself, with one button.</summary>
public sealed class SheetFace : Component
{
    public Label txtTitle = null!;
    public Label txtBody = null!;
    public Button btnCloseSheet = null!;
}
