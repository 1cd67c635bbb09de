/*
 * Turns the baked art records into a node tree for each model version. Build makes a slot for
 * every item type and passes them to SlotRules with the new Human, then hangs the slots, one body
 * per skin and two floor shadows under an inactive root. Poses work by tag: parts that belong to
 * one pose carry that pose's tag, and Build switches the tagged parts to the resting pose.
 * Defaults load their pictures at once, while catalogue items show the placeholder and keep only
 * file names.
 */
namespace Vesk.Scene;

/// <summary>Builds the model templates from the baked art. Catalogue items carry only their pictures' names.</summary>
public sealed class ModelBuilder(ModelArt art, Sprite placeholder)
{
    /// <summary>In world units: a little more than the lips are high, so that one slow pass covers them.</summary>
    private const float PenRadius = 0.24f;

    /// <summary>
    /// Groups that are missing here, such as the head or the flat bare feet, get a null tag from
    /// the lookup in Body, so the pose loop in Build passes them by.
    /// </summary>
    private static readonly Dictionary<string, string> s_PoseTags = new()
    {
        [ModelPart.HandOpen] = Human.HAND_LEFT_OPEN,
        [ModelPart.HandClosed] = Human.HAND_LEFT_CLOSE,
        [ModelPart.FeetLow] = Human.LEG_LOW,
        [ModelPart.FeetHigh] = Human.LEG_HIGH,
    };

    /// <summary>
    /// One material serves the makeup drawers of all templates from this builder, so a change to it
    /// reaches every one of them.
    /// </summary>
    private readonly MaskMaterial m_PaintMaterial = new();

    /// <summary>A template for each model version, inactive.</summary>
    public List<Human> BuildTemplates() => [.. art.Templates.OrderBy(template => template.Version).Select(Build)];

    public static string SlotName(string itemType) => itemType switch
    {
        ItemTypeName.Hairstyle => "hair",
        ItemTypeName.Earrings => "earings",
        _ => itemType.ToLowerInvariant(),
    };

    public Human Build(ModelTemplate template)
    {
        // A type without items still gets a slot. Shoes must be among the types, since the lookup
        // for BareFeet below throws on a missing key.
        Dictionary<string, ItemType> slots = ItemTypeName.All.ToDictionary(type => type, type => Slot(type, template));
        var model = new Human();
        SlotRules.Apply(model, slots);
        // The shadows carry the same leg tags as the feet, so the pose loop below shows the high
        // one and hides the low one along with them.
        var node = new Node($"human-{template.Version}",
        [
            .. slots.Values,
            .. art.Skins.Select(Body),
            FloorShadow(Human.LEG_HIGH, -9.4f),
            FloorShadow(Human.LEG_LOW, -8.45f),
        ])
        { Active = false };
        node.Add(new FaceTones());
        foreach (Node part in node.Subtree(includeInactive: true).Where(part => part.Tag is not null))
        {
            // Most variants never change her pose, so she rests in the one that suits every shoe and every bag.
            part.Active = part.Tag is Human.LEG_HIGH or Human.HAND_LEFT_CLOSE;
        }

        // Inactive nodes count too, because only the first skin's body is active. The list
        // therefore spans the feet of all skins, matched by the group name that Body gives each
        // piece.
        List<Node> FeetOf(string group) =>
            [.. node.Subtree(includeInactive: true).Where(part => part.Name == group)];
        // The flat feet have no tag, so the pose loop left them active. Without this step they
        // would show together with the tiptoe feet.
        List<Node> flat = FeetOf(ModelPart.FeetBare);
        flat.ForEach(feet => feet.Active = false);
        node.Add(new BareFeet
        {
            shoes = slots[ItemTypeName.Shoes],
            tiptoe = FeetOf(ModelPart.FeetHigh),
            flat = flat,
        });
        return node.Add(model);
    }

    /// <summary>
    /// Baked positions count from the model's origin, so a child part must subtract its parent's
    /// position. With a front at (1, 5) and a back at (1.5, 4), the back's local position becomes
    /// (0.5, -1).
    /// </summary>
    private static SpriteRenderer Part(
        string name, ModelPart part, Sprite? sprite, int order, Vector2 origin = default) =>
        new Node(name) { LocalPosition = new Vector2(part.X, part.Y) - origin }
            .Add(new SpriteRenderer { Sprite = sprite, SortingLayer = Depth.ModelLayer, SortingOrder = order });

    /// <summary>
    /// The index is the skin's place in the art: the first skin is the active one and the default,
    /// so the order of the records matters.
    /// </summary>
    private static Node Body(ModelSkin skin, int index)
    {
        var node = new Node($"body-{skin.Id}") { Active = index == 0 };
        foreach (ModelPart part in skin.Parts)
        {
            Node piece = Part(part.Group, part, Art.Load(part.Picture), ModelStack.OrderOf(skin, part));
            piece.Tag = s_PoseTags.GetValueOrDefault(part.Group);
            piece.SetParent(node);
        }

        IReadOnlyList<ModelItem> face = skin.Face ?? [];
        // The names and sprites run in parallel, one pair for each face item, so both must come
        // from the same list in the same order. The brow falls back to white if there is no
        // eyebrow or its colour does not parse.
        node.Add(new SkinFace
        {
            defaults = [.. face.Select(item => item.Name)],
            sprites = [.. face.Select(item => Art.Load(item.Parts[0].Picture))],
            brow = face.FirstOrDefault(item => item.Type == ItemTypeName.Eyebrow) is { } brow
                && Color.TryParse(brow.Main, out Color lightest) ? lightest : Color.White,
        });
        return node.Add(
            new Skin { isDefault = index == 0, modelIcon = node.Find(ModelPart.Head)?.Get<SpriteRenderer>()?.Sprite });
    }

    /// <summary>It lies on the rearmost layer, so it stays on the floor when she is raised as the winner.</summary>
    private static Node FloorShadow(string pose, float y) =>
        new Node("shadow") { Tag = pose, LocalPosition = new Vector2(-0.55f, y), Scale = new Vector2(1.1f, 1.5f) }
            .Add(new SpriteRenderer { Sprite = Art.Icon("floor-shadow"), SortingOrder = 1 });

    private ItemType Slot(string type, ModelTemplate template)
    {
        // Defaults come from this template, catalogue items from the art that all templates share.
        // Types must match exactly: an item of an unlisted type lands in no slot.
        var node = new Node(SlotName(type),
        [
            .. template.Defaults.Where(item => item.Type == type).Select(item => Wearable(item, isDefault: true)),
            .. art.Items.Where(item => item.Type == type).Select(item => Wearable(item, isDefault: false)),
        ]);
        if (type == ItemTypeName.Glasses)
        {
            node.Add(new GlassesAside());
        }

        return node.Add(new ItemType { itemType = type, isDrawMakeUp = ItemTypeName.MakeUp.Contains(type) });
    }

    /// <summary>The item's own renderer is its front; its back is a child.</summary>
    private Node Wearable(ModelItem item, bool isDefault)
    {
        Sprite? SpriteOf(ModelPart part) => isDefault ? Art.Load(part.Picture) : placeholder;

        // An item needs at least one part, and the first must be its front, or this throws or
        // places the item by the wrong side.
        ModelPart front = item.Parts[0];
        // For an unshifted bag, eleventh of the types, the shell is 2 * 10 + 1 = 21: its front
        // gets 38 + 21 = 59 and its back 30 - 21 = 9, on either side of the body's 31 to 37.
        Node node = Part(item.Name, front, SpriteOf(front), ModelStack.OrderOf(item, front));
        node.Active = isDefault;
        foreach (ModelPart part in item.Parts.Skip(1))
        {
            Part(part.Group, part, SpriteOf(part), ModelStack.OrderOf(item, part), node.LocalPosition)
                .Node.SetParent(node);
        }

        if (ItemTypeName.MakeUp.Contains(item.Type))
        {
            node.Add(new SpriteDrawer { radius = PenRadius, materialSpriteDrawer = m_PaintMaterial, Enabled = false });
        }

        // An item whose main colour does not parse simply goes without a shade.
        if ((ItemTypeName.MakeUp.Contains(item.Type) || item.Type == ItemTypeName.Hairstyle)
            && Color.TryParse(item.Main, out Color shade))
        {
            node.Add(new ItemShade { color = shade });
        }

        // The raw names keep the order of the parts, front first, and drop the folder.
        return node.Add(new Item
        {
            isDefault = isDefault,
            listRawSprite = isDefault ? [] : [.. item.Parts.Select(part => Path.GetFileName(part.Picture))],
            menuIconRaw = isDefault ? null : RawDataConverter.IconName(item.Name),
            isNeedHandLeftClose = item.ClosedHand,
            isNeedLegHigh = SlotRules.NeedsLegHigh(item.Type),
        });
    }
}
