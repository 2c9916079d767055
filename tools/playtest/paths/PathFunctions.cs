namespace ClosePass.Playtest;

/// <summary>What a path may start with in place of a class. A script writes these with a small first letter.</summary>
public static class PathFunctions
{
    public static object? Stored(string key) => Prefs.GetAny(key);

    /// <summary>Whether a view is open; for any other class, whether a component of it is on an active object.</summary>
    public static bool Showing(Type view) => Scenes.Find(view) is not (null or View { IsShowing: false });

    /// <summary>The number of components of that class on active objects.</summary>
    public static int Count(Type component) => Scenes.FindAll<Component>().Count(component.IsInstanceOfType);

    /// <summary>Whether a label that can be seen has that text.</summary>
    public static bool Sees(string text) =>
        Scenes.FindAll<Label>().Any(label => label.Text == text && label.Box.Opacity > 0f);

    /// <summary>
    /// The box on screen, in pixels from the bottom left as the interface counts, that the meshes of a scene object and
    /// of its children are drawn in by the main camera.
    /// </summary>
    public static Rect OnScreen(object thing) => Enclose(SeenPoints(thing, [Quaternion.Identity]));

    /// <summary>
    /// The box on screen that a scene object covers at some moment while it is turned a whole circle about the upright
    /// through its position: where a car on a turntable, or one that the camera circles, may be drawn. Its meshes'
    /// own points are turned, not their boxes, whose corners would stand out beyond a car's rounded nose and roof.
    /// </summary>
    public static Rect TurnedOnScreen(object thing) => Enclose(SeenPoints(thing, WholeTurn));

    /// <summary>
    /// How many pixels deep a scene object, turned a whole circle as for <see cref="TurnedOnScreen"/>, reaches into a
    /// box on screen at its deepest: 0 when it is drawn clear of it at every angle.
    /// </summary>
    public static float TurnedInto(object thing, Rect box)
    {
        float deepest = 0f;
        foreach (var point in SeenPoints(thing, WholeTurn))
        {
            float depth = MathF.Min(MathF.Min(point.X - box.Min.X, box.Max.X - point.X), MathF.Min(point.Y - box.Min.Y, box.Max.Y - point.Y));
            deepest = MathF.Max(deepest, depth);
        }

        return deepest;
    }

    /// <summary>Five degrees a step: at its widest a car's corner moves less than a pixel from a step's extreme.</summary>
    private const int TurnSteps = 72;

    private static readonly Quaternion[] WholeTurn =
        [.. Enumerable.Range(0, TurnSteps).Select(step => Rotations.Euler(0f, step * 360f / TurnSteps, 0f))];

    private static Rect Enclose(IEnumerable<Vector2> points)
    {
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (var point in points)
        {
            low = Vector2.Min(low, point);
            high = Vector2.Max(high, point);
        }

        return low.X > high.X ? default : Rect.Between(low, high);
    }

    /// <summary>Where the main camera draws each point of an object's meshes, the object turned each of those ways.</summary>
    private static IEnumerable<Vector2> SeenPoints(object thing, Quaternion[] turns)
    {
        var owner = thing as SceneObject ?? (thing as Component)?.Owner
            ?? throw new ScriptException($"{thing} is no scene object.");
        var camera = Camera.Main ?? throw new ScriptException("No camera draws the scene.");
        var fromMiddle = DrawnPoints(owner).Select(point => point - owner.Position).ToArray();
        foreach (var turn in turns)
        {
            foreach (var point in fromMiddle)
                yield return camera.WorldToScreen(owner.Position + turn.Rotate(point)).XY();
        }
    }

    /// <summary>The points in the world of every mesh drawn for the object and its children, each once.</summary>
    private static HashSet<Vector3> DrawnPoints(SceneObject owner)
    {
        HashSet<Vector3> points = [];
        foreach (var mesh in owner.GetAllInChildren<MeshRenderer>())
        {
            if (mesh.Mesh is not { } drawn)
                continue;

            var toWorld = mesh.Owner.LocalToWorld;
            foreach (var vertex in drawn.Data.Vertices)
                points.Add(Vector3.Transform(vertex.Position, toWorld));
        }

        return points;
    }

    /// <summary>The control that the keys act on.</summary>
    public static Control? Focused() => World.Current.Ui.Focused;
}
