namespace Nivra;

/// <summary>Small operations on lists.</summary>
public static class ListUtils
{
    public delegate TResult MapFunc<in T, out TResult>(T item);

    public delegate bool FilterFunc<in T>(T item);

    public static List<Vector3> AddFirstList(this List<Vector3> points, Vector3 point)
    {
        points.Insert(0, point);
        return points;
    }

    public static List<Vector3> AddLastList(this List<Vector3> points, Vector3 point)
    {
        points.Add(point);
        return points;
    }

    public static List<TResult> Map<T, TResult>(this List<T> list, MapFunc<T, TResult> func) =>
        list.ConvertAll(func.Invoke);

    /// <returns>The earlier of two that are equally near; null when there is none.</returns>
    public static T? GetClosest<T>(this IReadOnlyList<T>? collection, Vector3 point)
        where T : Component => collection?.MinBy(component => Vector3.DistanceSquared(component.Owner.Position, point));

    /// <summary>Removes the entries that are null or destroyed.</summary>
    public static void RefreshList<T>(this List<T> list) =>
        list.RemoveAll(static item => item is null or IMortal { IsDestroyed: true });

    /// <summary>Whether both hold the same elements equally often, in whatever order.</summary>
    public static bool CompareLists<T>(List<T> list1, List<T> list2)
    {
        List<T> unmatched = [.. list2];
        return list1.Count == list2.Count && list1.TrueForAll(unmatched.Remove);
    }
}
