namespace Vesk.Engine;

/// <summary>A component that sizes its node or places its children.</summary>
public interface ILayoutStep
{
    void Arrange();
}
