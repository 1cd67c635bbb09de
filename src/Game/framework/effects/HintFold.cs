namespace Vesk.Framework;

/// <summary>Unfolds a hint from nothing along one axis, or folds it away; its button rests meanwhile.</summary>
public static class HintFold
{
    private const float FoldTime = 0.3f;

    public static void Play(Node hint, Button opener, bool isShow, Axis axis, string tweenId)
    {
        opener.Interactable = false;
        hint.Active = true;
        (float from, float to) = isShow ? (0f, 1f) : (1f, 0f);
        hint.Scale = axis == Axis.Horizontal ? hint.Scale with { X = from } : hint.Scale with { Y = from };
        Sequence fold = Tweens.Restart(tweenId);
        Tween scaling = axis == Axis.Horizontal ? hint.TweenScaleX(to, FoldTime) : hint.TweenScaleY(to, FoldTime);
        fold.Append(scaling.Eased(Ease.InQuad)).Call(() => (hint.Active, opener.Interactable) = (isShow, !isShow));
    }
}
