namespace Vesk.Framework;

/// <summary>Holds the model that an author is working on.</summary>
public sealed class ModelCreator : Behaviour
{
    public Human? human;
}
