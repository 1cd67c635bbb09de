namespace Vesk.Data;

/// <summary>The look of the interface: each has its own set of screens.</summary>
public enum SkinKind
{
    Default,
    Fashion3,
    Orlet,
}

/// <summary>Which of the list templates the dress-up screen lists its items with.</summary>
public enum ListKind
{
    Single,
    MakeupFloat,
    TwoColumns,
    OrletTwoColumns,
}

/// <summary>
/// What the feature flags make of the interface: its skin, the main menu's layout and the dress-up layout. It is
/// worked out once each time the flags are applied, and everything that the look of a screen depends on reads it.
/// </summary>
/// <param name="IsOrlet">
/// The alternate skin's ways: its backgrounds, lists, result screens and coin. They hold under the Fashion3 skin too
/// when both flags are set, though its screens are not shown then.
/// </param>
/// <param name="IsFashionShow">The dress-up layout with the tabs down the side and the lists along the bottom.</param>
/// <param name="HasTwoColumns">A two-column flag is set, whatever the list template: the lists slide further.</param>
/// <param name="ModelX">Where the model stands on the stage while she is dressed.</param>
/// <param name="HasMakeUpCloseUp">The makeup camera that leaves room for a wide list.</param>
public sealed record Variant(
    SkinKind Skin,
    bool IsOrlet,
    MenuFeatures Menu,
    bool IsFashionShow,
    ListKind Lists,
    bool HasTwoColumns,
    bool IsFashion2,
    float ModelX,
    bool HasMakeUpCloseUp)
{
    /// <summary>The pitch of the cells of a one-column list in the fashion-show layout.</summary>
    public const float FashionShowCellPitch = 210;

    private static ref Variant? s_Current => ref Instance.Current.Get<Chosen>().variant;

    /// <summary>The variant of the flags last applied; the defaults' until then.</summary>
    public static Variant Current => s_Current ??= Of(new Game());

    public bool HasMakeupFloat => Lists == ListKind.MakeupFloat;

    /// <summary>Whether the garments are listed in two columns; the floating makeup button keeps one.</summary>
    public bool HasTwoColumnLists => !HasMakeupFloat && HasTwoColumns;

    /// <summary>The distance from one cell of a one-column list to the next.</summary>
    public float CellPitch => IsFashionShow ? FashionShowCellPitch : IsOrlet ? 180 : 189;

    /// <summary>The name of the skin's screen group in the scene.</summary>
    public string GroupName => GroupNameOf(Skin);

    public static string GroupNameOf(SkinKind skin) => skin switch
    {
        SkinKind.Fashion3 => "UIGroupFashion3",
        SkinKind.Orlet => "UIGroupOrlet",
        _ => "UIGroup",
    };

    /// <summary>Works the variant out afresh from flags just applied.</summary>
    public static Variant Choose(Game flags) => s_Current = Of(flags);

    /// <summary>Forgets the variant, as a new process would.</summary>
    public static void Forget() => s_Current = null;

    public static Variant Of(Game flags) => new(
        flags.isFashion3 ? SkinKind.Fashion3 : flags.isOrletUI ? SkinKind.Orlet : SkinKind.Default,
        flags.isOrletUI,
        MenuOf(flags),
        flags.isLayoutFashionShow,
        flags.isMakeupFloatButton ? ListKind.MakeupFloat
        : flags.isUI2Columns ? ListKind.TwoColumns
        : flags.isOrletUI2Columns ? ListKind.OrletTwoColumns
        : ListKind.Single,
        flags.isOrletUI2Columns || flags.isUI2Columns,
        flags.isFashion2,
        flags switch
        {
            { isFashion2: true, isUI2Columns: true } => -1.5f,
            { isOrletUI2Columns: true } or { isUI2Columns: true } => -4,
            _ => 0,
        },
        flags.isOrletUI ? flags.isOrletUI2Columns : flags.isUI2Columns);

    // Each layout has what the ones before it have, so the first feature that holds picks it.
    private static MenuFeatures MenuOf(Game flags) => flags switch
    {
        { isModelAtMainUI: true } => MenuFeatures.LiveModel,
        { isHaveDailyTask: true } => MenuFeatures.Tasks,
        { isHaveWorldMap: true } => MenuFeatures.WorldMap,
        { isHaveShopGold: true } => MenuFeatures.Shop,
        _ => MenuFeatures.None,
    };

    private sealed class Chosen
    {
        public Variant? variant;
    }
}
