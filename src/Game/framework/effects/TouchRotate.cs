namespace Vesk.Framework;

/// <summary>Shows the next of its pictures at every tap.</summary>
public sealed class TouchRotate : Behaviour
{
    public Node[] _bg = [];

    private int _tapCount;

    protected override void OnUpdate()
    {
        if (Input.WasReleased)
        {
            _tapCount++;
            for (int i = 0; i < _bg.Length; i++)
            {
                _bg[i].Active = i == _tapCount % _bg.Length;
            }
        }
    }
}
