namespace Vesk.Debug;

public sealed class ShowFPS : Behaviour
{
    public static float topOffset;
}
