/*
 * Puts a rival with a name tag, a bent world and a camera in one scene, lets the tag place itself,
 * then works out independently where the bent car appears on the canvas. The bend and the camera
 * exist before the tag is added.
 */
namespace ClosePass.Tests;

public sealed class RivalNameTagTests : WorldTest
{
    /// <summary>The road bends away ahead on the screen; a tag placed by the unbent position drifts off its car.</summary>
    [Theory]
    [InlineData(0f, 40f)]
    [InlineData(0.5f, 40f)]
    [InlineData(-0.5f, 90f)]
    public void TheTagStandsOverWhereTheRivalIsDrawn(float bendSize, float ahead)
    {
        var bend = new SceneObject("Bend").Add<WorldBend>(added => added.HorizontalSize = bendSize);
        var camera = new SceneObject("Main Camera") { Position = new Vector3(0f, 3f, -6f) }.Add<Camera>();
        var look = new Template("Tag look", root =>
        {
            root.Add<Canvas>();
            root.AddBox("Tag");
        });
        var rival = new SceneObject("Rival") { Position = new Vector3(1.6f, 0f, ahead) };
        var tag = rival.Add<RivalNameTag>(added => added.look = look);
        Frames();

        var shown = Scenes.FindObject("Tag look")!;
        var canvasSize = shown.Get<UiRect>()!.Size;
        // The bend is applied before the projection, as in drawing; the viewport share times the
        // canvas size gives canvas units, so half of a 1000-wide canvas is 500.
        var drawnAt = camera.WorldToViewport(bend.Apply(rival.Position + new Vector3(0f, tag.height, 0f))).XY() * canvasSize;
        var placed = shown.Children[0].Get<UiRect>()!.AnchoredPosition;
        Assert.True(shown.Children[0].IsActiveSelf);
        Assert.True(Vector2.Distance(drawnAt, placed) < 1f, $"The tag is at {placed}, the car is drawn at {drawnAt}.");
    }
}
