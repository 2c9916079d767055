/*
 * Lays a road of 120 m pieces and moves its camera to see pieces recycled, hidden and followed by
 * the path and lanes. The road manager acts during Frames, so a camera move shows its effect only
 * after that call. The last test needs no laid road and checks the search for a closest point,
 * including its answers when there is nothing to search.
 */
namespace ClosePass.Tests;

public sealed class RoadAndLaneTests : WorldTest
{
    [Fact]
    public void APieceMovesToTheFrontOnlyOnceItsEndLiesMoreThan100MetresBehindTheCamera()
    {
        var road = HighwayFixture.LayRoad(templates: 5);
        Assert.Equal([0f, 120f, 240f, 360f, 480f], road.Manager.spawnedRoads.Select(piece => piece.Owner.Position.Z));
        List<Pelto_CurvedRoad> moved = [];
        void Record(Pelto_CurvedRoad piece) => moved.Add(piece);
        // The event is static and outlives this test, so the handler is removed in the finally
        // block even when an assertion fails.
        Pelto_CurvedRoadManager.OnRoadAligned += Record;
        try
        {
            // The first piece ends at 120, where the second begins, so the camera is 99 m past its
            // end here and 100.5 m past it in the next step.
            road.Camera.Position = new Vector3(0f, 0f, 120f + 99f);
            Frames();
            Assert.Empty(moved);

            road.Camera.Position = new Vector3(0f, 0f, 120f + 100.5f);
            Frames();
        }
        finally
        {
            Pelto_CurvedRoadManager.OnRoadAligned -= Record;
        }

        var first = road.Manager.spawnedRoads[0];
        Assert.Equal([first], moved);
        // The last of five pieces stands at 480, so the moved one joins on at 600.
        Assert.Equal(600f, first.Owner.Position.Z);
        // The container's children keep the order of the road, so the moved piece also becomes the
        // last child.
        Assert.Same(first.Owner, road.Manager.spawnedRoadsContainer!.Children[^1]);

        // The path takes the moved bones to its end, and every lane follows them at its own offset.
        Assert.Equal(700f, road.Path.pathPoints[^1].Position.Z);
        var laneEnd = road.Lane(0).points[^1].Position;
        Assert.Equal(new Vector3(-4.8f, 0f, 700f), laneEnd);
    }

    /// <summary>
    /// The whole set is repeated, not single pieces: two templates laid once are too few, and laid
    /// twice they make four.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(5, 5)]
    public void TooFewTemplatesAreLaidAgainUntilThereAreAtLeastThreePieces(int templates, int pieces)
    {
        var road = HighwayFixture.LayRoad(templates);
        Assert.Equal(pieces, road.Manager.spawnedRoads.Count);
        Assert.Equal(Enumerable.Range(0, pieces).Select(i => i * 120f), road.Manager.spawnedRoads.Select(piece => piece.Owner.Position.Z));
    }

    [Fact]
    public void AfterARaceOnlyTheThreeRearmostPiecesStayShown()
    {
        var road = HighwayFixture.LayRoad(templates: 6);
        // At 330 the first piece ends 210 m behind and moves to the front; the second ends 90 m
        // behind and stays, so the rearmost piece starts at 120.
        road.Camera.Position = new Vector3(0f, 0f, 330f);
        Frames();
        road.Manager.ShowRoad(false);

        var container = road.Manager.spawnedRoadsContainer!;
        Assert.Equal([true, true, true, false, false, false], container.Children.Select(piece => piece.IsActiveSelf));
        Assert.Equal([120f, 240f, 360f], container.Children.Take(3).Select(piece => piece.Position.Z));
        road.Manager.ShowRoad(true);
        Assert.All(container.Children, piece => Assert.True(piece.IsActiveSelf));
    }

    [Fact]
    public void LanesLieAtTheirOffsetsWithTheLeftOnesMarkedAndKeepTheOffsetWhereverTheirObjectGoes()
    {
        var road = HighwayFixture.LayRoad();
        Assert.Equal(HighwayFixture.FourLanes, road.Lanes.lanes.Select(entry => entry.lane!.initialDistance));
        Assert.Equal([true, true, false, false], road.Lanes.lanes.Select(entry => entry.lane!.leftSide));

        var lane = road.Lane(2);
        // Moving the lane's object would carry its points to x 4.6; the update has to bring them
        // back to 1.6 from the path.
        lane.Owner.Position += new Vector3(3f, 0f, 0f);
        road.Lanes.UpdateWaypoints();
        Assert.All(lane.points, waypoint => Assert.Equal(1.6f, waypoint.Position.X, 4));
    }

    [Fact]
    public void TheClosestPointKeepsTheEarlierSegmentOnATieAndAnswersNothingWithoutTwoPoints()
    {
        var points = new[] { Vector3.Zero, new Vector3(0f, 0f, 10f), new Vector3(0f, 0f, 20f) }
            .Select(position => new SceneObject("Point") { Position = position })
            .ToArray();
        // The target is level with the joint at z 10, so both segments are exactly 1 m away and
        // the first, index 0, must win.
        var target = new Vector3(1f, 0f, 10f);

        var closest = PathSearch.Closest(points, target, out var direction, out int segment);

        Assert.Equal((new Vector3(0f, 0f, 10f), new Vector3(0f, 0f, 10f), 0), (closest, direction, segment));
        var path = Pelto_PathManager.Instance;
        // Nothing has been laid here, so the path has no segment; the answer is the zero point
        // with a forward direction instead of an exception.
        Assert.Equal(Vector3.Zero, path.FindClosestPointOnPath(target, out var none));
        Assert.Equal(Vectors.Forward, none);
        Assert.Equal(Vector3.Zero, road(lane: null));

        static Vector3 road(Pelto_Lane? lane) =>
            new SceneObject("Lanes").Add<Pelto_LaneManager>().FindClosestPointOnLane(lane, Vector3.One, out _);
    }
}
