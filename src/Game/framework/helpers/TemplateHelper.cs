/*
 * Routes the whole life of an instance through TemplatePool: SetUpTemplate prepares, the Clone
 * methods spawn, and Destroy recycles. Instances should therefore be given back through Destroy.
 */
namespace Vesk.Framework;

/// <summary>Instances of templates, all from the template pool.</summary>
public static class TemplateHelper
{
    public static void SetUpTemplate(Node? template, int initNumber = 0)
    {
        if (template is null)
        {
            Log.Info("template is null");
            return;
        }

        TemplatePool.Prepare(template, initNumber);
    }

    public static Node Clone(Node template, Node? parent = null) => TemplatePool.Spawn(template, parent);

    public static T? Clone<T>(Node template)
        where T : class => Clone(template).Get<T>();

    public static Node CloneTransform(Node template)
    {
        Node instance = Clone(template);
        Matrix3x2 place = template.LocalToWorld;
        instance.Position = place.Translation;
        // The matrix's first row holds the turned x axis, so its angle is the world rotation: M11
        // = 0 and M12 = 1 give 90 degrees. Only position and rotation are carried over here.
        instance.Rotation = float.RadiansToDegrees(MathF.Atan2(place.M12, place.M11));
        return instance;
    }

    /// <summary>An instance beside the template, placed and sized like it.</summary>
    public static Node CloneRectTransform(Node template) => Clone(template, template.Parent);

    public static SpriteRenderer CloneRenderer(SpriteRenderer template)
    {
        // The template's node must carry a SpriteRenderer, because the result is used without a
        // null check.
        SpriteRenderer instance = Clone<SpriteRenderer>(template)!;
        instance.Sprite = template.Sprite;
        return instance;
    }

    public static void Destroy(Node obj) => TemplatePool.Recycle(obj);
}
