/*
 * Lays marks one by one and reads back the quads built from them. AddSkidMark takes the index of
 * the strip's previous mark, or -1 to start a strip, and returns the index to pass next, so the
 * tests thread it from call to call. The last test goes through the manager, which also looks at
 * the ground.
 */
namespace ClosePass.Tests;

/// <summary>The skid mark ring: joined strips, skipped short steps, breaks on a new ground, and life after the ring wraps.</summary>
public sealed class SkidmarkTests : WorldTest
{
    private readonly Druvo_Skidmarks marks;

    public SkidmarkTests() => marks = new SceneObject("Skidmarks").Add<Druvo_Skidmarks>();

    [Fact]
    public void AStripIsAChainOfQuadsAndStepsShorterThanTheLeastDistanceAreSkipped()
    {
        int first = marks.AddSkidMark(new Vector3(0f, 0f, 1f), Vectors.Up, 0.5f, 0.25f, -1);
        int second = marks.AddSkidMark(new Vector3(0f, 0f, 2f), Vectors.Up, 0.5f, 0.25f, first);
        // Only 0.2 from the second mark, so nothing is added and the second mark's index comes
        // back, which lets the third join it.
        int close = marks.AddSkidMark(new Vector3(0f, 0f, 2.2f), Vectors.Up, 0.5f, 0.25f, second);
        int third = marks.AddSkidMark(new Vector3(0f, 0f, 3f), Vectors.Up, 2f, 0.25f, close);

        Assert.Equal(second, close);
        var quads = marks.BuildQuads();
        // A quad spans two neighbouring marks, so three marks give two quads.
        Assert.Equal(2, quads.Count);
        Assert.Equal(0.25f, Vector3.Distance(quads[0].FromLeft, quads[0].FromRight), 3);
        // The third mark asked for intensity 2 and is held to 1.
        Assert.Equal(1f, quads[1].ToIntensity);
        Assert.Equal(0.02f, quads[1].ToLeft.Y, 4);
        Assert.Equal(-1, marks.AddSkidMark(Vector3.Zero, Vectors.Up, 1f, 0.25f, third));
    }

    [Fact]
    public void MarksKeepAppearingAfterTheRingHasWrappedTwice()
    {
        int last = -1;
        for (int i = 1; i <= marks.maxMarks * 3 + 100; i++)
            last = marks.AddSkidMark(new Vector3(0f, 0f, i * 0.5f), Vectors.Up, 1f, 0.25f, last);

        var quads = marks.BuildQuads();
        Assert.InRange(quads.Count, marks.maxMarks - 2, marks.maxMarks - 1);
        // Marks lie 0.5 apart. A quad joining the newest mark to the oldest across the ring's seam
        // would be far longer.
        Assert.All(quads, quad => Assert.InRange(Vector3.Distance(quad.FromLeft, quad.ToLeft), 0.49f, 0.51f));
    }

    [Fact]
    public void AShiftOfTheWorldCarriesTheMarksSoThatTheNextRebuildKeepsThemUnderTheCar()
    {
        int last = -1;
        for (int i = 0; i < 4; i++)
            last = marks.AddSkidMark(new Vector3(0f, 0f, 1990f + i), Vectors.Up, 1f, 0.25f, last);

        // Moves the marks from 1990..1993 to -10..-7, so the next one at -6 is a normal step of 1
        // and the strip stays whole: five marks, four quads.
        marks.Shift(new Vector3(0f, 0f, -2000f));
        marks.AddSkidMark(new Vector3(0f, 0f, -6f), Vectors.Up, 1f, 0.25f, last);

        var quads = marks.BuildQuads();
        Assert.Equal(4, quads.Count);
        Assert.All(quads, quad => Assert.InRange(quad.ToLeft.Z, -10f, -5f));
    }

    [Fact]
    public void AStripBreaksWhereTheWheelMeetsAnotherGround()
    {
        var manager = Druvo_SkidmarksManager.Instance;
        // The first touch of a ground gives -1 and only the second a real index. A change of
        // ground gives -1 again, even with a valid previous index.
        Assert.Equal(-1, manager.AddSkidMark(new Vector3(0f, 0f, 1f), Vectors.Up, 1f, 0.3f, -1, groundIndex: 0));
        int onRoad = manager.AddSkidMark(new Vector3(0f, 0f, 2f), Vectors.Up, 1f, 0.3f, -1, groundIndex: 0);
        Assert.NotEqual(-1, onRoad);
        Assert.Equal(-1, manager.AddSkidMark(new Vector3(0f, 0f, 3f), Vectors.Up, 1f, 0.3f, onRoad, groundIndex: 1));
    }
}
