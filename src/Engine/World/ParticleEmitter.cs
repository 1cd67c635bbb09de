using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>
/// Particles, in the world or inside a canvas. Lengths are in the node's units; deactivating clears them.
/// </summary>
public sealed class ParticleEmitter : Drawable
{
    /// <summary>Shares of a particle's life in which it grows and in which it fades.</summary>
    private const float GrowTime = 0.12f, FadeTime = 0.4f;

    /// <summary>How far along its growth a particle is born.</summary>
    private const float BornGrown = 0.2f;

    private readonly List<Particle> m_Particles = [];

    // Decoration must not use up the game's draws.
    private readonly Random m_Random = new(1);
    private float m_Owed;
    private Vector2 m_LastPosition;

    public Sprite[] Sprites { get; set; } = [];
    public Color[] Colors { get; set; } = [Color.White];
    public bool PlaysOnActivation { get; set; }

    /// <summary>Particles made at once by <see cref="Play"/>.</summary>
    public int BurstCount { get; set; }

    /// <summary>Particles a second from <see cref="Play"/> until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the box, around the node, in which particles are born.</summary>
    public Vector2 ShapeScale { get; set; }

    public Spread Lifetime { get; set; } = 1;
    public Spread Size { get; set; } = 1;
    public float SizeMultiplier { get; set; } = 1;
    public Spread Speed { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, as an exponent.</summary>
    public float Drag { get; set; }

    /// <summary>Whether particles stay where they were born when the node moves on.</summary>
    public bool LeavesTrail { get; set; }

    public bool IsPlaying { get; private set; }
    public int Count => m_Particles.Count;

    public void Play()
    {
        IsPlaying = true;
        m_LastPosition = Node.Position;
        for (int i = 0; i < BurstCount; i++)
        {
            Emit(Vector2.Zero);
        }
    }

    /// <summary>Makes no more particles; the living ones play out.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void OnActivated()
    {
        if (PlaysOnActivation)
        {
            Play();
        }
    }

    protected internal override void OnDeactivated()
    {
        Stop();
        m_Particles.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        float delta = Clock.DeltaTime;
        Vector2 wake = LeavesTrail ? Node.ToLocal(m_LastPosition) : Vector2.Zero;
        m_LastPosition = LeavesTrail ? Node.Position : default;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(m_Particles))
        {
            particle.Age += delta / particle.Lifetime;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * delta) * MathF.Exp(-Drag * delta);
            particle.Position += particle.Velocity * delta + wake;
            particle.Angle += particle.Spin * delta;
        }

        m_Particles.RemoveAll(static particle => particle.Age >= 1);
        m_Owed += IsPlaying ? Rate * delta : 0;
        while (m_Owed >= 1)
        {
            m_Owed--;
            Emit(wake * m_Random.NextSingle());
        }
    }

    internal override void Draw(Painter painter)
    {
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(m_Particles))
        {
            float size = particle.Size * Ease.OutQuad.At(MathF.Min(particle.Age / GrowTime + BornGrown, 1));
            float alpha = particle.Color.A * MathF.Min((1 - particle.Age) / FadeTime, 1);
            Matrix3x2 place = Matrix3x2.CreateRotation(particle.Angle);
            place.Translation = particle.Position;
            Texture texture = particle.Sprite.Texture.Tinted(particle.Color);
            var rect = Rect.Around(Vector2.Zero, new Vector2(size, size * texture.Height / texture.Width));
            painter.DrawQuickly(new Picture(texture, rect, painter.Alpha * alpha), place);
        }
    }

    private void Emit(Vector2 origin)
    {
        if (Sprites.Length == 0)
        {
            return;
        }

        (float sin, float cos) = MathF.SinCos(m_Random.NextSingle() * MathF.Tau);
        m_Particles.Add(new Particle
        {
            Sprite = Sprites[m_Random.Next(Sprites.Length)],
            Color = Colors[m_Random.Next(Colors.Length)],
            Position =
                origin + (new Vector2(m_Random.NextSingle(), m_Random.NextSingle()) - Anchor.Center) * ShapeScale,
            Velocity = new Vector2(cos, sin) * Speed.Draw(m_Random),
            Size = Size.Draw(m_Random) * SizeMultiplier,
            Lifetime = Lifetime.Draw(m_Random),
            Angle = Spin == 0 ? 0 : m_Random.NextSingle() * MathF.Tau,
            Spin = float.DegreesToRadians(Spin.Draw(m_Random)),
        });
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Lifetime;
        public float Age;
        public float Angle;
        public float Spin;
    }
}
