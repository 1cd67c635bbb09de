namespace Vesk.Match;

/// <summary>The button of one skin tone, named like the model's skin object.</summary>
public sealed class SkinChooseButton : _BaseBehaviour
{
    public Button button = null!;
    public Node selectObj = null!;
    public Node lockObj = null!;
    public Node outlineObj = null!;

    public int SkinID => Skin.ParseID(Name);

    public void HideSelection() => selectObj.Active = outlineObj.Active = false;

    public void ShowSelection() => selectObj.Active = true;

    public void ShowLock(bool isShow)
    {
        lockObj.Active = isShow;
        selectObj.Active = !isShow;
        outlineObj.Active = true;
    }
}
