namespace ClosePass.Tests;

/// <summary>Small roads, lanes and cars for the highway's tests, without the looks of a real race scene.</summary>
internal static class HighwayFixture
{
    public const float PieceLength = 120f;
    public const float BoneSpacing = 20f;

    /// <summary>The game's own default, in metres.</summary>
    public const float DrawDistance = 200f;

    public static readonly float[] FourLanes = [-4.8f, -1.6f, 1.6f, 4.8f];
    public static readonly float[] SixLanes = [-8f, -4.8f, -1.6f, 1.6f, 4.8f, 8f];

    /// <summary>A 120 m piece with a bone every 20 m and nothing drawn.</summary>
    public static Template<Pelto_CurvedRoad> PlainPiece(string name = "Piece") =>
        new(name, root =>
        {
            var bones = Enumerable.Range(0, (int)(PieceLength / BoneSpacing))
                .Select(i => root.AddChild("Bone_" + i, new Vector3(0f, 0f, i * BoneSpacing)))
                .ToArray();
            var end = root.AddChild("EndPoint", new Vector3(0f, 0f, PieceLength));
            root.Add<Pelto_CurvedRoad>(road =>
            {
                road.bones = bones;
                road.endPoint = end;
            });
        });

    /// <summary>The path and the lanes listen first, then the road lays its pieces, as in a race scene.</summary>
    public static Road LayRoad(int templates = 8, float[]? lanes = null)
    {
        var path = new SceneObject(nameof(Pelto_PathManager)).Add<Pelto_PathManager>();
        var laneManager = new SceneObject(nameof(Pelto_LaneManager)).Add<Pelto_LaneManager>();
        laneManager.LayLanes(lanes ?? FourLanes);
        var camera = new SceneObject("Camera rig");
        camera.AddChild("Main Camera").Add<Camera>(added => added.FarPlane = DrawDistance);
        var manager = new SceneObject(nameof(Pelto_CurvedRoadManager)).Add<Pelto_CurvedRoadManager>(road =>
            road.roads = [.. Enumerable.Range(0, templates).Select(i => new Pelto_CurvedRoadManager.RoadObjects { road = PlainPiece("Piece " + i) })]);
        return new Road(manager, laneManager, path, camera);
    }

    /// <summary>A traffic car of the given length, with a solid box and a model to measure.</summary>
    public static Template<Pelto_TrafficCar> Car(float topSpeed = 200f, float length = 4.6f) =>
        new("Test car", root =>
        {
            root.Layer = HighwayLayers.Traffic;
            var model = root.AddChild("Model");
            model.AddMesh(new Mesh("Test car box", () => new MeshData(
                [
                    new Vertex { Position = new Vector3(-0.9f, 0f, -length / 2f) },
                    new Vertex { Position = new Vector3(0.9f, 1.4f, length / 2f) },
                ],
                [])), Materials.Scenery);
            model.Add<BoxCollider>(box =>
            {
                box.Size = new Vector3(1.8f, 1.2f, length);
                box.Center = new Vector3(0f, 0.85f, 0f);
            });
            root.Add<Pelto_TrafficCar>(car =>
            {
                car.carModel = model;
                car.maximumSpeed = topSpeed;
                car.detectionLayer = HighwayLayers.TrafficMask;
                car.SetRigidbodySettings();
            });
        });

    public sealed record Road(Pelto_CurvedRoadManager Manager, Pelto_LaneManager Lanes, Pelto_PathManager Path, SceneObject Camera)
    {
        public Pelto_Lane Lane(int index) => Lanes.lanes[index].lane!;
    }
}
