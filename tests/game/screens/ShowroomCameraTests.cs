/*
 * Each garage view is checked by working out where the camera should stand and comparing that with
 * where it does stand. Orbit builds a target and a camera, chooses the view and lets the camera
 * settle; the tests then rebuild the position from the camera's own rotation and distance. The
 * offset is added without being turned, so an offset that swung round with the camera would miss
 * the expected place.
 */
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Tests;

/// <summary>The garage's orbit camera stands behind its angles at its distance, and a view's offset moves it in the room.</summary>
public sealed class ShowroomCameraTests : WorldTest
{
    /// <summary>
    /// These are the offsets SetCamera is expected to choose for each view, so changing a view's
    /// placing means changing its row here.
    /// </summary>
    public static TheoryData<CartItemType, Vector3> Views => new()
    {
        { CartItemType.UpgradeTab, new Vector3(2.5f, -0.25f, -1.5f) },
        { CartItemType.SelectCarTab, new Vector3(0.47f, -0.25f, 0f) },
        { CartItemType.SelectMode, new Vector3(-3.8f, -0.25f, 0f) },
        { CartItemType.PlateTab, new Vector3(0f, -0.25f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void AtItsOwnAnglesAViewsOffsetIsAddedInTheRoom(CartItemType view, Vector3 offset)
    {
        var camera = Orbit(view, orbiting: false);
        var target = camera.target!;

        Assert.Equal(offset, camera.offset);
        var behind = camera.Owner.Rotation.Rotate(Vectors.Back) * camera.distance;
        var expected = target.Position + behind + offset;
        Assert.True(Vector3.Distance(expected, camera.Owner.Position) < 1e-3f, $"{camera.Owner.Position} is not {expected}");
    }

    /// <summary>As the camera circles, the offset stays in the room: the camera stands behind its turned angles, plus the offset.</summary>
    [Theory]
    [MemberData(nameof(Views))]
    public void AsTheCameraCirclesItsOffsetStaysInTheRoom(CartItemType view, Vector3 offset)
    {
        var camera = Orbit(view, orbiting: true);
        // A further 1200 frames let the camera circle well away from its starting angle. At that
        // angle alone, a turned offset could pass for a fixed one.
        Frames(60 * 20);
        var target = camera.target!;

        var behind = camera.Owner.Rotation.Rotate(Vectors.Back) * camera.distance;
        var expected = target.Position + behind + offset;
        Assert.True(Vector3.Distance(expected, camera.Owner.Position) < 1e-3f, $"{camera.Owner.Position} is not {expected}");
    }

    /// <summary>
    /// The target stands away from the origin, so a camera that ignored its position would fail.
    /// Circling is switched on or off before the view is chosen, and the 240 frames give the move
    /// to the view time to finish.
    /// </summary>
    private Pelto_Camera_Showroom Orbit(CartItemType view, bool orbiting)
    {
        var target = new SceneObject("Target") { Position = new Vector3(1f, 0.8f, 2f) };
        var camera = new SceneObject("Camera").Add<Pelto_Camera_Showroom>(added => added.target = target);
        camera.orbitingNow = orbiting;
        camera.SetCamera(view);
        Frames(240);
        return camera;
    }
}
