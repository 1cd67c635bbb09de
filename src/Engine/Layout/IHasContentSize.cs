namespace Vesk.Engine;

/// <summary>A component that knows how much room its content needs.</summary>
public interface IHasContentSize
{
    Vector2 ContentSize { get; }
}
