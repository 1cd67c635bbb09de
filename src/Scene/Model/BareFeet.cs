namespace Vesk.Scene;

/// <summary>
/// In the builds whose pose never changes she stands on tiptoe for every shoe, and on flat bare feet of the same
/// height when she wears none. The builds that change her pose lower her onto their own flat feet instead.
/// </summary>
public sealed class BareFeet : _BaseBehaviour
{
    public ItemType shoes = null!;

    /// <summary>The tiptoe feet and the bare ones of every skin, pair by pair.</summary>
    public List<Node> tiptoe = [];

    public List<Node> flat = [];

    private bool? m_Bare;

    protected override void OnLateUpdate()
    {
        bool bare = !Variant.Current.IsFashion2 && shoes.currentShowItem is not { Node.Active: true };
        if (bare == m_Bare)
        {
            return;
        }

        for (int i = 0; i < flat.Count; i++)
        {
            flat[i].Active = bare;
            if (!Variant.Current.IsFashion2)
            {
                tiptoe[i].Active = !bare;
            }
        }

        m_Bare = bare;
    }
}
