/*
 * Checks that setting Camera.Frame scales and moves the projected picture without changing depth,
 * and that ScreenToWorld undoes WorldToScreen. Expected points are worked out from the unframed
 * projection or from the field of view.
 */
namespace ClosePass.Tests;

/// <summary>A camera's frame makes its picture smaller about the frame's middle, and screen points go both ways.</summary>
public sealed class CameraFrameTests : WorldTest
{
    public static TheoryData<Vector3> Points => new()
    {
        new Vector3(0f, 0f, 10f),
        new Vector3(2f, -1f, 6f),
        new Vector3(-3.5f, 2.5f, 20f),
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void AFramedPictureIsTheWholeOneMadeSmallerAndMovedIntoTheFrame(Vector3 point)
    {
        App.ScreenSize = new Vector2(1600f, 900f);
        var camera = new SceneObject("Camera").Add<Camera>(added => added.FieldOfView = 45f);
        // Taken before the frame is set, as the picture to compare with.
        var whole = camera.WorldToScreen(point);
        var frame = new Rect(900f, 200f, 640f, 360f);
        camera.Frame = frame;

        var framed = camera.WorldToScreen(point);
        // The offset from the screen's middle shrinks by 360 / 900 = 0.4 and is laid out from the
        // frame's middle, so a point seen at (800, 450) moves to (1220, 380).
        var expected = frame.Center + (whole.XY() - App.ScreenSize / 2f) * (frame.Height / App.ScreenSize.Y);
        Assert.True(Vector2.Distance(expected, framed.XY()) < 0.01f, $"{point} is drawn at {framed}, not at {expected}.");
        Assert.Equal(whole.Z, framed.Z, 4);
        var back = camera.ScreenToWorld(framed);
        Assert.True(Vector3.Distance(point, back) < 1e-3f, $"{framed} leads back to {back}, not to {point}.");
    }

    [Fact]
    public void TheFieldOfViewSpansTheFramesHeight()
    {
        App.ScreenSize = new Vector2(1280f, 720f);
        var camera = new SceneObject("Camera").Add<Camera>(added => added.FieldOfView = 90f);
        camera.Frame = new Rect(700f, 100f, 400f, 300f);

        var top = camera.WorldToScreen(new Vector3(0f, 5f, 5f));
        // With 90 degrees of view, a point as high as it is far lies on the upper edge: 100 + 300
        // = 400, as y grows upwards. Sideways it stays in the middle, at 700 + 200 = 900.
        Assert.Equal(400f, top.Y, 3);
        Assert.Equal(900f, top.X, 3);
    }
}
