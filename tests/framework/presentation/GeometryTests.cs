/*
 * Checks visibility, rotation and sweep helpers against positions small enough to work out by
 * hand.
 */
namespace ClosePass.Tests;

public class GeometryTests : WorldTest
{
    [Theory]
    [InlineData(0f, 0f, 10f, true)]
    [InlineData(9f, 5f, 10f, true)]
    [InlineData(0f, 0f, -10f, false)]
    [InlineData(11f, 0f, 10f, false)]
    [InlineData(0f, -6f, 10f, false)]
    public void ACameraSeesOnlyWhatIsInFrontOfItAndWithinItsSides(float x, float y, float z, bool visible)
    {
        // The camera is turned a quarter circle and the target is its child, so the offsets are in
        // camera space: positive z is ahead wherever the camera faces.
        var camera = new SceneObject("camera") { EulerAngles = new Vector3(0f, 90f, 0f) }.Add<Camera>();
        var target = camera.Owner.AddChild("target", new Vector3(x, y, z));

        Assert.Equal(visible, CameraUtils.IsPointVisible(camera, target.Position));
        Assert.Equal(visible, CameraUtils.IsTargetVisible(target, camera));
    }

    /// <summary>
    /// Relative to the centre (5, 5) the point is (2, 0); a quarter turn makes it (0, 2), hence (5,
    /// 7).
    /// </summary>
    [Fact]
    public void APointTurnsAboutItsCentreNotAboutTheOrigin() =>
        Assert.Equal(new Vector2(5f, 7f), MathUtils.RotateAround(new Vector2(5f), new Vector2(7f, 5f), 90f));

    [Fact]
    public void ASweepFindsWhatLiesInItsWayNearestFirst()
    {
        FlatCollider At(float x, float y) => new SceneObject("block") { Position = new Vector3(x, y, 0f) }.Add<FlatCollider>();
        var (far, near) = (At(6f, 0.5f), At(3f, 0f));
        // These three must be missed: one lies beside the path, one behind, one beyond the
        // distance of 10. The hits measure the gap between unit-wide blocks, so centres 3 apart
        // give 2.
        At(4f, 2f);
        At(-3f, 0f);
        At(30f, 0f);

        var hits = PhysicsUtils.CheckCollisions(At(0f, 0f), Vector2.UnitX, distance: 10f);

        Assert.Equal([new FlatHit(near, 2f), new FlatHit(far, 5f)], hits);
    }
}
