namespace ClosePass.Game;

// Room on the road: a police car comes onto it only where no other car is, and where the camera does not see it appear.
public sealed partial class Pelto_TrafficManager
{
    /// <summary>Metres kept free before and behind a police car that comes onto the road, so that it does not start nose to tail.</summary>
    private const float RoomLengthways = 3f;

    /// <summary>
    /// Metres kept free to either side of it: none, since the two sides' places are a hand's width apart.
    /// </summary>
    private const float RoomSideways = 0f;

    /// <summary>
    /// Whether the box, grown by the room that a new car needs, is clear of every car of the race: traffic, police
    /// (wrecks included, until they are cleared away) and the rival, which all live in the container.
    /// </summary>
    public bool IsRoomFor(Bounds box)
    {
        if (spawnedTrafficCarsContainer is not { } container)
            return true;

        var room = new Bounds(box.Center, box.Size + new Vector3(2f * RoomSideways, 0f, 2f * RoomLengthways));
        var cars = container.Children;
        for (int i = 0; i < cars.Count; i++)
        {
            var car = cars[i];
            if (!car.IsActive || SolidBoxOf(car) is not { } solid)
                continue;

            if (Overlap(room, solid.Bounds))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether no corner of the box is drawn: all lie behind the camera, beyond what it sees, or off one edge of the
    /// picture. A box that the picture might still show in part counts as in sight.
    /// </summary>
    public static bool IsOutOfSight(Camera camera, Bounds box)
    {
        bool allBehind = true;
        bool allBeyond = true;
        bool allLeft = true;
        bool allRight = true;
        bool allBelow = true;
        bool allAbove = true;
        var (min, max) = (box.Min, box.Max);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? min.X : max.X,
                (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z);
            var seen = camera.WorldToViewport(point);
            bool inFront = seen.Z > camera.NearPlane;
            allBehind &= !inFront;
            allBeyond &= seen.Z > camera.FarPlane;
            allLeft &= inFront && seen.X < 0f;
            allRight &= inFront && seen.X > 1f;
            allBelow &= inFront && seen.Y < 0f;
            allAbove &= inFront && seen.Y > 1f;
        }

        return allBehind || allBeyond || allLeft || allRight || allBelow || allAbove;
    }

    /// <summary>The solid box of a car of the race: the collider on one of its parts that is not a look-ahead trigger.</summary>
    private static BoxCollider? SolidBoxOf(SceneObject car)
    {
        var parts = car.Children;
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i].Get<BoxCollider>() is { IsTrigger: false } box)
                return box;
        }

        return null;
    }

    private static bool Overlap(Bounds a, Bounds b)
    {
        var (aMin, aMax, bMin, bMax) = (a.Min, a.Max, b.Min, b.Max);
        return aMin.X < bMax.X && bMin.X < aMax.X && aMin.Z < bMax.Z && bMin.Z < aMax.Z;
    }
}
