/*
 * Controls the model's skin and the pose of its left hand and legs. Pose parts are nodes tagged
 * with one of the four constants, and SwapPose turns one tag on and its opposite off.
 * UpdateBodyByItemWearing derives the pose from the worn items, so it has to be called after they
 * change.
 */
namespace Vesk.Match;

public sealed partial class Human
{
    public const string HAND_LEFT_OPEN = "HAND_LEFT_OPEN";
    public const string HAND_LEFT_CLOSE = "HAND_LEFT_CLOSE";
    public const string LEG_LOW = "LEG_LOW";
    public const string LEG_HIGH = "LEG_HIGH";

    private const float LegLowY = -1.32f;
    private const float LegHighY = -0.6f;

    private Skin? m_skin;

    public List<Skin> ListAllSkins => field ??= Node.GetAllBelow<Skin>(includeInactive: true);
    /// <summary>
    /// Until ShowSkin finds a match this is the first skin, active or not; it is null if the model
    /// has none.
    /// </summary>
    public Skin? CurrentSkin => m_skin ??= ListAllSkins.FirstOrDefault();

    /// <summary>
    /// Collected once, inactive parts included, since the hidden half of each pose must be found
    /// again.
    /// </summary>
    private List<Node> PoseParts => field ??= Node.Subtree(includeInactive: true).FindAll(node => node.Tag is not null);

    public void UpdateBodyByItemWearing()
    {
        if (!Variant.Current.IsFashion2)
        {
            return;
        }

        // Starts from the open hand and low legs, so that a pose needed only by an item since
        // taken off does not linger.
        SetHandLeftOpen();
        SetLegLow();
        if (ListAllItem.Exists(item => item.IsWear && item.isNeedHandLeftClose))
        {
            SetHandLeftClose();
        }

        if (ListAllItem.Exists(item => item.IsWear && item.isNeedLegHigh))
        {
            SetLegHigh();
        }
    }

    public void SetHandLeftOpen() => SwapPose(HAND_LEFT_OPEN, HAND_LEFT_CLOSE);

    public void SetHandLeftClose() => SwapPose(HAND_LEFT_CLOSE, HAND_LEFT_OPEN);

    public void SetLegLow()
    {
        SwapPose(LEG_LOW, LEG_HIGH);
        // The leg pose also moves the whole model, 0.72 higher for high legs than for low, and
        // overwrites a position that SetTransform gave it.
        Node.LocalPosition = new Vector2(GamePlay.GetHumanPosX(), LegLowY);
    }

    public void SetLegHigh()
    {
        SwapPose(LEG_HIGH, LEG_LOW);
        Node.LocalPosition = new Vector2(GamePlay.GetHumanPosX(), LegHighY);
    }

    public void ShowSkin(string skinName)
    {
        string objectName = skinName.ToLowerInvariant();
        ShowSkin(skin => skin.Name == objectName);
    }

    public void ShowSkin(int skinID) => ShowSkin(skin => skin.GetSkinID() == skinID);

    public void RandomSkin() => ShowSkin(Dice.Range(0, ListAllSkins.Count));

    private void ShowSkin(Predicate<Skin> isWanted)
    {
        foreach (Skin skin in ListAllSkins)
        {
            skin.Node.Active = isWanted(skin);
            // If several skins match, the last one is kept; if none does, all are hidden and the
            // earlier value stays.
            m_skin = skin.Node.Active ? skin : m_skin;
        }
    }

    private void SwapPose(string shownTag, string hiddenTag)
    {
        foreach (Node part in PoseParts.Where(part => part.Tag == shownTag || part.Tag == hiddenTag))
        {
            part.Active = part.Tag == shownTag;
        }
    }
}
