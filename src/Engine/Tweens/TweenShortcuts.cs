/*
 * Builds tweens from a getter and a setter of one property, through Tweens.Float and Tweens.Vector
 * or, for rotation, a ValueTween made directly. Making one registers it at once, so it plays
 * without a further call. The getter runs when the tween is first shown, so a delayed or appended
 * tween starts from the value the property has by then.
 */
namespace Vesk.Engine;

/// <summary>The usual tweens. Placement tweens have the node as their target, the others the component.</summary>
public static class TweenShortcuts
{
    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        Tweens.Vector(() => node.Position, value => node.Position = value, to, seconds, node);

    /// <summary>
    /// The setter reads the position afresh on each write and replaces only X, so a TweenY on the
    /// same node can run alongside.
    /// </summary>
    public static Tween TweenX(this Node node, float to, float seconds) =>
        Tweens.Float(() => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds, node);

    public static Tween TweenY(this Node node, float to, float seconds) =>
        Tweens.Float(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds, node);

    public static Tween TweenLocalPosition(this Node node, Vector2 to, float seconds) =>
        Tweens.Vector(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds, node);

    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        Tweens.Float(() => node.LocalX, x => node.LocalX = x, to, seconds, node);

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Tweens.Float(() => node.LocalY, y => node.LocalY = y, to, seconds, node);

    public static Tween TweenAnchoredPosition(this Node node, Vector2 to, float seconds) =>
        Tweens.Vector(() => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds, node);

    public static Tween TweenAnchoredX(this Node node, float to, float seconds) =>
        Tweens.Float(() => node.AnchoredX, x => node.AnchoredX = x, to, seconds, node);

    public static Tween TweenAnchoredY(this Node node, float to, float seconds) =>
        Tweens.Float(() => node.AnchoredY, y => node.AnchoredY = y, to, seconds, node);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Tweens.Vector(() => node.Scale, value => node.Scale = value, to, seconds, node);

    /// <summary>
    /// Both axes end at the same value, even if they start from different ones.
    /// </summary>
    public static Tween TweenScale(this Node node, float to, float seconds) =>
        node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScaleX(this Node node, float to, float seconds) =>
        Tweens.Float(() => node.Scale.X, x => node.Scale = node.Scale with { X = x }, to, seconds, node);

    public static Tween TweenScaleY(this Node node, float to, float seconds) =>
        Tweens.Float(() => node.Scale.Y, y => node.Scale = node.Scale with { Y = y }, to, seconds, node);

    /// <summary>Turns to an angle by the shortest way.</summary>
    public static Tween TweenRotation(this Node node, float to, float seconds) =>
        Turn(node, from => from + MathF.IEEERemainder(to - from, 360), seconds);

    /// <summary>Turns by an angle, however large.</summary>
    public static Tween TweenTurn(this Node node, float degrees, float seconds) =>
        Turn(node, from => from + degrees, seconds);

    /// <summary>
    /// Tweens.Kill compares targets by reference, so killing by the node leaves this one running;
    /// pass the drawable itself.
    /// </summary>
    public static Tween TweenAlpha(this Drawable drawable, float to, float seconds) =>
        Tweens.Float(() => drawable.Alpha, alpha => drawable.Alpha = alpha, to, seconds, drawable);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tweens.Float(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds, group);

    /// <summary>
    /// The fill is written as the ease gives it, unclamped: from 0 to 1, Ease.OutBack passes about
    /// 1.09 halfway.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tweens.Float(() => image.FillAmount, fill => image.FillAmount = fill, to, seconds, image);

    /// <summary>
    /// The end depends on the angle found at first play, which Tweens.Float cannot express with its
    /// fixed end, hence endOf. The angle travels in X, with Y left at 0. For TweenRotation from 350
    /// to 10, the remainder of -340 by 360 is 20, so the tween writes up to 370 rather than turning
    /// back through 340 degrees.
    /// </summary>
    private static ValueTween Turn(Node node, Func<float, float> endOf, float seconds) => new(
        node,
        () => new Vector2(node.Rotation, 0),
        value => node.Rotation = value.X,
        from => new(endOf(from.X), 0),
        seconds);
}
