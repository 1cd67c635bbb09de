namespace Vesk.Engine;

// The pixels are kept at the sizes that are drawn: level n is the picture halved n times.
public sealed partial class Texture
{
    private const int SmallestSide = 8;

    /// <summary>A level that is this little too small still serves.</summary>
    private const float ScaleSlack = 1.02f;

    private readonly Level?[] m_Levels = new Level?[Reductions.Count + 1];
    private readonly Promise<Texture>?[] m_Loads = new Promise<Texture>?[Reductions.Count + 1];

    /// <summary>Known once any level has been loaded.</summary>
    internal bool IsOpaque { get; private set; }

    private bool HasReductions => m_File is not null && m_Writable is null && Reductions.AreKeptFor(Width, Height);

    /// <summary>Frees the memory that can be rebuilt.</summary>
    public void Unload()
    {
        for (int index = 0; index < m_Levels.Length; index++)
        {
            Unload(index);
        }
    }

    internal void Unload(int index)
    {
        if (m_Levels[index] is { } level)
        {
            m_Levels[index] = null;
            TextureBudget.Forget(level);
            level.Dispose();
        }
    }

    /// <summary>The smallest level with at least one pixel for each pixel drawn at this scale.</summary>
    internal int LevelFor(float scale)
    {
        float reduction = MathF.Min(ScaleSlack / scale, (float)Math.Min(Width, Height) / SmallestSide);
        return Math.Clamp((int)MathF.Floor(MathF.Log2(reduction)), 0, Reductions.Count);
    }

    /// <summary>The part of a level that the picture covers; an odd side leaves a part of a pixel over.</summary>
    internal Vector2 Extent(int index) => new Vector2(Width, Height) / (1 << index);

    internal void NoteInUse(int index) => m_Levels[index]?.LastUsedFrame = Clock.Frame;

    internal Level LevelAt(int index)
    {
        Level level = m_Levels[index] ?? Adopt(index, Make(index));
        level.LastUsedFrame = Clock.Frame;
        return level;
    }

    /// <summary>
    /// The wanted level if it is there. Otherwise it is decoded backstage and a smaller one stands in for a few frames;
    /// a picture with nothing to show yet gets the best level that <paramref name="pixelBudget"/> can pay for at once.
    /// </summary>
    internal int AffordableLevel(int wanted, ref int pixelBudget)
    {
        if (m_Tint is { } tint)
        {
            return m_Levels[wanted] is null ? tint.Source.AffordableLevel(wanted, ref pixelBudget) : wanted;
        }

        if (!HasReductions || HasLevelUpTo(wanted))
        {
            return wanted;
        }

        int index = Array.FindIndex(m_Levels, level => level is not null);
        if (index < 0)
        {
            index = wanted;
            while (index < Reductions.Count && PixelsAt(index) > pixelBudget)
            {
                index++;
            }

            pixelBudget -= PixelsAt(index);
        }

        if (index != wanted)
        {
            LoadAhead(wanted);
        }

        return index;
    }

    /// <summary>Decodes a level on a worker, so that its first draw stalls no frame.</summary>
    internal Promise<Texture> LoadAhead(int index)
    {
        index = HasReductions ? index : 0;
        if (m_Loads[index] is { } running)
        {
            return running;
        }

        Promise<Texture> load = m_Loads[index] = new Promise<Texture>();
        Promise<Level?> decoding = Workers.Await(
            NeedsFile(index) ? Backstage.Run(() => Reductions.Read(m_File!, index)) : Task.FromResult<Level?>(null));
        decoding.Finally(() =>
        {
            m_Loads[index] = null;
            Receive(index, decoding.Value);
            load.Resolve(this);
        });
        return load;
    }

    /// <summary>Forgets the loads that a reset of the stage has orphaned.</summary>
    internal void ForgetLoads() => Array.Clear(m_Loads);

    private int PixelsAt(int index) => (Width * Height) >> (2 * index);

    private bool NeedsFile(int index) => m_File is not null && !HasLevelUpTo(index);

    private bool HasLevelUpTo(int index) => index >= 0 && (m_Levels[index] is not null || HasLevelUpTo(index - 1));

    private bool Fits(Level? level, int index) =>
        level is not null
        && new Vector2(level.Width, level.Height) == Vector2.Round(Extent(index), MidpointRounding.ToPositiveInfinity);

    /// <summary>Takes what a worker decoded, unless it came too late; a damaged level is made another way.</summary>
    private void Receive(int index, Level? decoded)
    {
        if (m_Levels[index] is null && Fits(decoded, index))
        {
            Adopt(index, decoded!);
            return;
        }

        decoded?.Dispose();
        if (NeedsFile(index))
        {
            LevelAt(index);
        }
    }

    private Level Make(int index)
    {
        if (m_Tint is { } tint)
        {
            return tint.Source.LevelAt(index).Tinted(tint.Color, tint.IsSilhouette);
        }

        if (m_Writable is null && (index == 0 || (HasReductions && !HasLevelUpTo(index))))
        {
            Level? read = Reductions.Read(m_File!, index);
            if (Fits(read, index))
            {
                return read!;
            }

            read?.Dispose();
            if (index == 0)
            {
                Log.Warning($"The picture {Name} cannot be read");
                m_Writable = new Pixel[Width * Height];
            }
        }

        return index == 0
            ? new Level(Width, Height, isOpaque: false, pixels => m_Writable.CopyTo(pixels))
            : LevelAt(index - 1).Halved();
    }

    private Level Adopt(int index, Level level)
    {
        (m_Levels[index], IsOpaque, level.LastUsedFrame) = (level, level.IsOpaque, Clock.Frame);
        TextureBudget.Remember(level, this, index);
        return level;
    }
}
