namespace ClosePass.Engine;

/// <summary>Makes a straight road look curved: what lies ahead of the pivot is drawn pushed aside, and up or down.</summary>
public sealed class WorldBend : Component
{
    /// <summary>For a size of 1, the metres of displacement for each square metre ahead.</summary>
    private static readonly Vector2 CurvaturePerSize = new(0.0024f, 0.0006f);

    /// <summary>Without one, the world bends away from its origin.</summary>
    public SceneObject? Pivot { get; set; }

    /// <summary>Positive bends to the right; 0.5 is a brisk highway curve.</summary>
    public float HorizontalSize { get; set; }

    /// <summary>Positive bends uphill.</summary>
    public float VerticalSize { get; set; }

    internal Vector2 Curvature => new Vector2(HorizontalSize, VerticalSize) * CurvaturePerSize;

    internal float PivotZ => Pivot.IfAlive()?.Position.Z ?? 0f;

    /// <summary>Where a point is drawn.</summary>
    public Vector3 Apply(Vector3 point) =>
        point + new Vector3(Curvature * Maths.Square(MathF.Max(point.Z - PivotZ, 0f)), 0f);

    /// <summary>A box around where everything in a box is drawn.</summary>
    public Bounds Apply(Bounds box)
    {
        var nearOffset = Apply(box.Min) - box.Min;
        var farOffset = Apply(box.Max) - box.Max;
        return Bounds.Between(box.Min + Vector3.Min(nearOffset, farOffset), box.Max + Vector3.Max(nearOffset, farOffset));
    }

    protected internal override void OnEnable() => World.Current.Stage.Bend = this;

    protected internal override void OnDisable()
    {
        if (World.Current.Stage.Bend == this)
            World.Current.Stage.Bend = null;
    }
}
