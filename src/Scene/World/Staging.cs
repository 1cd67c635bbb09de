namespace Vesk.Scene;

/// <summary>
/// Stands the player's model in the room that the variant's dress-up layout leaves her, and aims the makeup cameras
/// at her face.
/// </summary>
public sealed class Staging : _BaseBehaviour
{
    public const float MakeUpHalfHeight = 3.4f;

    /// <summary>
    /// The makeup camera's place in its rig: the one that the game moves it to in the alternate skin.
    /// </summary>
    public static readonly Vector2 MakeUpCameraPlace = new(0.35f, 4.25f);

    private const float MakeUpPixelsPerUnit = Screen.Height / (2 * MakeUpHalfHeight);

    /// <summary>Pixels above the middle of the screen, which leaves room for the pen below her chin.</summary>
    private const float FaceLift = 230;

    /// <summary>Where the variant with changing poses stands her in heels.</summary>
    private const float PosedY = -0.6f;

    private static readonly Vector2 s_Face = new(-0.05f, 7.45f);
    private static readonly Layout s_OneColumn = new(Stance.On(floor: -7.9f, x: -1.5f, scale: 0.95f), ListWidth: 258);
    private static readonly Layout s_TwoColumns =
        new(Stance.On(floor: -7.9f, x: -2.75f, scale: 0.95f), ListWidth: 438);

    // Its list lies along the bottom, so she stands higher and the floor is brought up to meet her.
    private static readonly Layout s_FashionShow =
        new(Stance.On(floor: -5.4f, x: 0, scale: 0.8f), ListWidth: 180, Zoom: 1.25f);

    public GamePlayGroup group = null!;
    public Node background = null!;

    private Layout m_Shown;

    protected override void OnLateUpdate()
    {
        Variant variant = Variant.Current;
        Layout layout = variant.IsFashionShow ? s_FashionShow
            : variant.HasTwoColumnLists ? s_TwoColumns
            : s_OneColumn;
        if (variant.IsFashion2)
        {
            layout = layout with { Model = layout.Model.WithOrigin(group.GetHumanPosX(), PosedY) };
        }

        if (layout != m_Shown)
        {
            Arrange(m_Shown = layout);
        }
    }

    private void Arrange(Layout layout)
    {
        Node stand = layout.Model.Place(group.PlayerTransform!.transInGame!);
        if (Pool.Find<ScreenInGame>() is { IsShow: true })
        {
            // A first match that starts by itself has placed her before the first frame.
            group.human.SetTransform(anchors => anchors.transInGame);
        }

        group.showUpFx.Node.LocalPosition = stand.LocalPosition;
        background.Scale = new Vector2(layout.Zoom);
        Vector2 aim = stand.ToWorld(s_Face) + new Vector2(layout.ListWidth / 2, -FaceLift) / MakeUpPixelsPerUnit;
        group.cameraMakeUp.Node.Parent!.Position = aim - MakeUpCameraPlace;
    }

    /// <summary>The list's width is in pixels; the zoom enlarges the background from its bottom edge.</summary>
    private readonly record struct Layout(Stance Model, float ListWidth, float Zoom = 1);
}
