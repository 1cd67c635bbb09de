namespace Vesk.Engine;

/// <summary>An orthographic view of the world, centred on its node and filling the screen.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The camera for whatever names none.</summary>
    public static Camera? Main
    {
        get => Instance.Current.Get<Current>().main;
        private set => Instance.Current.Get<Current>().main = value;
    }

    public bool IsMain { get; set; }

    /// <summary>The orthographic size: world units from the centre of the screen to its top.</summary>
    public float HalfHeight { get; set; } = 5;

    public float Aspect => (float)Screen.Width / Screen.Height;

    internal Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    internal float PixelsPerUnit => Screen.Height / (2 * HalfHeight);

    public Vector2 WorldToScreen(Vector2 world) => (world - Node.Position) * PixelsPerUnit + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Size / 2) / PixelsPerUnit + Node.Position;

    /// <summary>A screen point in the own space of a node that this camera sees.</summary>
    public Vector2 ScreenToLocal(Node node, Vector2 screen) => node.ToLocal(ScreenToWorld(screen));

    protected internal override void OnWake()
    {
        if (IsMain)
        {
            Main = this;
        }
    }

    protected internal override void OnDestroyed()
    {
        if (Main == this)
        {
            Main = null;
        }
    }

    private sealed class Current
    {
        public Camera? main;
    }
}
