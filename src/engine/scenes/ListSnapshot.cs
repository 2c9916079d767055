using System.Buffers;

namespace ClosePass.Engine;

public static class ListSnapshot
{
    /// <summary>A borrowed copy, for walking a list that the loop's body may change. It allocates nothing.</summary>
    public static ListSnapshot<T> Of<T>(List<T> list) => new(list);
}

public readonly ref struct ListSnapshot<T>
{
    private readonly T[] buffer;

    internal ListSnapshot(List<T> list)
    {
        buffer = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(buffer);
        Items = buffer.AsSpan(0, list.Count);
    }

    public Span<T> Items { get; }

    public void Dispose()
    {
        Items.Clear();
        ArrayPool<T>.Shared.Return(buffer);
    }
}
