namespace ClosePass.Engine;

public readonly record struct FlatHit(FlatCollider Collider, float Distance);

/// <summary>An upright rectangle in the x-y plane that can be swept against others. Bodies pass through it.</summary>
public sealed class FlatCollider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Rect Area
    {
        get
        {
            var half = Vector2.Abs(Size * Owner.Scale.XY()) / 2f;
            return Rect.Between(Owner.Position.XY() - half, Owner.Position.XY() + half);
        }
    }

    /// <summary>What it would touch on a straight move, nearest first.</summary>
    public List<FlatHit> Sweep(Vector2 direction, float distance) =>
        [
            .. from other in Scenes.FindAll<FlatCollider>()
               where other != this && other.Enabled
               let travel = TravelUntilTouching(other.Area, direction.Normalized())
               where travel <= distance
               orderby travel
               select new FlatHit(other, travel),
        ];

    /// <returns>Infinity when the two never touch.</returns>
    private float TravelUntilTouching(Rect obstacle, Vector2 direction)
    {
        float enter = 0f;
        float leave = float.PositiveInfinity;
        var (nearGap, farGap) = (obstacle.Min - Area.Max, obstacle.Max - Area.Min);
        for (int axis = 0; axis < 2; axis++)
        {
            // Dividing by a direction of 0 gives the infinities that mean "always" or "never".
            float first = nearGap[axis] / direction[axis];
            float second = farGap[axis] / direction[axis];
            enter = float.MaxNumber(enter, float.MinNumber(first, second));
            leave = float.MinNumber(leave, float.MaxNumber(first, second));
        }

        return enter <= leave ? enter : float.PositiveInfinity;
    }
}
