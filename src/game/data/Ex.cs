namespace ClosePass.Game;

/// <summary>Runs an action on every element, in order.</summary>
public static class Ex
{
    public static void For<T>(this List<T> list, Action<T> action) => list.ForEach(action);

    /// <summary>The action gets null for an element of another type.</summary>
    public static void For<T>(this Array array, Action<T?> action)
        where T : class
    {
        foreach (object? element in array)
            action(element as T);
    }
}
