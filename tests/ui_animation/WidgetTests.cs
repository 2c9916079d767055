/*
 * Checks widgets that share one box on a canvas. Where the drawing matters, a test composes the
 * graphic's mesh and compares its points; otherwise it runs frames and reads the positions or the
 * label's text.
 */
namespace ClosePass.Tests;

public class WidgetTests : WorldTest
{
    private readonly UiRect box;

    public WidgetTests() => box = new SceneObject("canvas").Add<Canvas>().Owner.AddBox("widget");

    [Theory]
    [InlineData(false, -50f, -25f, 0f, 0.25f)]
    [InlineData(true, 25f, 50f, 0.75f, 1f)]
    public void AFillCropsThePictureAtItsEdge(bool reverse, float left, float right, float leftU, float rightU)
    {
        // A width of 100 about the centre runs from -50 to 50. A quarter of it is 25 wide: -50 to
        // -25 from the left, or 25 to 50 when reversed, with the texture cut in the same
        // proportion.
        box.SizeDelta = new Vector2(100f);
        box.Owner.Add<UIFilled>(fill => (fill.FillAmount, fill.m_isReverse) = (0.25f, reverse));

        var points = MeshOf(box.Owner.Add<Image>());

        Assert.Equal((left, right), (points.Min(point => point.Position.X), points.Max(point => point.Position.X)));
        Assert.Equal((leftU, rightU), (points.Min(point => point.Uv.X), points.Max(point => point.Uv.X)));
    }

    [Fact]
    public void ACircleStartsAtTheTopAndGoesClockwise()
    {
        box.SizeDelta = new Vector2(200f);
        box.Owner.Add<UICircularLayoutGroupUI>();
        var children = Enumerable.Range(0, 4).Select(_ => box.Owner.AddBox("child")).ToList();
        Frames();

        // The children stand a quarter turn apart: top, right, bottom, left. Rounding removes the
        // small errors of the trigonometry.
        Assert.Equal(
            [new(0f, 69f), new(69f, 0f), new(0f, -69f), new(-69f, 0f)],
            children.Select(child => Vector2.Round(child.Owner.LocalPosition.XY())));
    }

    [Fact]
    public void OnlyTheCharactersOfAWaveLinkMove()
    {
        var label = box.Owner.Add<Label>(label => label.Text = "a<link=\"wave\">b</link>c");
        // Taken before the animation is added, as the state to compare with.
        var still = MeshOf(label);
        box.Owner.Add<SineWaveTextAnimation>();

        // Each character is one quad and the tags make none, so the chunks stand for a, b and c.
        // One moved point is enough to count its quad as moved.
        var moved = still.Zip(MeshOf(label), (before, after) => before != after).Chunk(UiMesh.PointsPerQuad);

        Assert.Equal([false, true, false], moved.Select(quad => quad.Contains(true)));
    }

    [Fact]
    public void ABubbleTypesAroundItsTagsAndQueuesTheNextText()
    {
        var label = box.Owner.Add<Label>();
        var bubble = box.Owner.Add<SpeechBubble>(bubble => bubble.textArea = label);
        int vowels = 0;
        bubble.onVocal = () => vowels++;
        bubble.Show("Hi <b>you</b>");
        bubble.Show("Bye");
        List<string> shown = [];
        RunUntil(() =>
        {
            shown.Add(label.Text);
            return bubble.done;
        });

        // Frames that show the same text are merged. The opening tag comes with the space before
        // it and the closing tag with the last letter, so half a tag is not seen.
        Assert.Equal(["", "H", "Hi", "Hi <b>", "Hi <b>y", "Hi <b>yo", "Hi <b>you</b>"], shown.Distinct());
        Assert.Equal(4, vowels);
        // Two calls, with no frame run between them, must bring up the whole of the queued text.
        bubble.SkipOrHide();
        bubble.SkipOrHide();
        Assert.Equal("Bye", label.Text);
    }

    [Fact]
    public void ACountOfNoDurationShowsItsTarget()
    {
        var label = box.Owner.Add<Label>();
        box.Owner.Add<FillText>().FillFloatText(label, 0f, 5f, delay: 0f, timeFill: 0f);
        Frames();

        Assert.Equal("5", label.Text);
    }

    /// <summary>The triangles as they would be drawn now, effects included.</summary>
    private static UiPoint[] MeshOf(Graphic graphic)
    {
        var mesh = new UiMesh();
        // The value is dropped, but the read comes before Compose on purpose; do not remove it as
        // unused.
        _ = graphic.Box.Area;
        graphic.Compose(mesh);
        return mesh.Points.ToArray();
    }
}
