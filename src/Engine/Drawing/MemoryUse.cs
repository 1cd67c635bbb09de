namespace Vesk.Engine;

/// <summary>
/// The pixels that the engine keeps outside the managed heap, by what keeps them, so that a host can tell its own
/// memory apart from the runtime's and the libraries'.
/// </summary>
public static class MemoryUse
{
    public enum Holder
    {
        /// <summary>Pictures decoded from their files, at the sizes drawn, and their tints.</summary>
        DecodedPictures,

        /// <summary>Pictures resampled once to the size they rest at.</summary>
        PictureStamps,

        /// <summary>Texts rendered once at the size they rest at.</summary>
        TextStamps,

        /// <summary>Pictures of a part of the scene kept while it moves as one.</summary>
        Layers,

        /// <summary>Room that drawing keeps between frames, such as turned pictures'.</summary>
        Scratch,
    }

    private static long[] Bytes => Instance.Current.Get<State>().bytes;

    public static long BytesOf(Holder holder) =>
        holder == Holder.DecodedPictures ? TextureBudget.Bytes : Interlocked.Read(ref Bytes[(int)holder]);

    internal static void Add(Holder holder, long bytes) => Interlocked.Add(ref Bytes[(int)holder], bytes);

    private sealed class State
    {
        public readonly long[] bytes = new long[Enum.GetValues<Holder>().Length];
    }
}
