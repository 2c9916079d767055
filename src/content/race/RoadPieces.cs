namespace ClosePass.Content;

/// <summary>The road pieces of a race: bones along the middle, an end point, a drivable surface and barriers.</summary>
internal static class RoadPieces
{
    /// <summary>Different looks, so that the road does not visibly repeat.</summary>
    public const int Variants = 4;

    /// <summary>Eight pieces keep road laid from 220 m behind the camera to 740 m ahead of it, past the farthest traffic.</summary>
    public const int PiecesLaid = 8;

    /// <summary>Metres between two bones; the chain's spacing stays even across the joins.</summary>
    private const float BoneSpacing = 20f;

    private const float SurfaceDepth = 1f;
    private const float BarrierHeight = 1.2f;

    /// <summary>A little inside the barrier, the protector starts nudging cars back.</summary>
    private const float ProtectorWidth = 0.8f;

    /// <param name="isTwoWay">Whether the left half's traffic comes the other way: the paint of the middle line tells.</param>
    public static Pelto_CurvedRoadManager.RoadObjects[] Templates(EThemeScenes theme, int lanes, bool isTwoWay) =>
        [.. Enumerable.Range(0, PiecesLaid).Select(index => new Pelto_CurvedRoadManager.RoadObjects
        {
            road = Piece(theme, lanes, index % Variants, isTwoWay),
        })];

    private static Template<Pelto_CurvedRoad> Piece(EThemeScenes theme, int lanes, int variant, bool isTwoWay) =>
        new($"{theme}{lanes} piece {variant}", root =>
        {
            float length = RaceLooks.PieceLength;
            var bones = Enumerable.Range(0, (int)(length / BoneSpacing))
                .Select(i => root.AddChild("Bone_" + i, new Vector3(0f, 0f, i * BoneSpacing)))
                .ToArray();
            var end = root.AddChild("EndPoint", new Vector3(0f, 0f, length));
            var looks = RaceLooks.RoadPiece(theme, lanes, variant, isTwoWay, root);
            var ground = root.AddChild("Surface");
            ground.Layer = HighwayLayers.Road;
            float barrierX = RaceLooks.BarrierX(lanes);
            var collider = ground.Add<BoxCollider>(box =>
            {
                box.Size = new Vector3(2f * barrierX + 4f, SurfaceDepth, length);
                box.Center = new Vector3(0f, -SurfaceDepth / 2f, length / 2f);
            });
            foreach (int side in Shaping.Sides)
                Barrier(root, side, barrierX, length);

            root.Add<Pelto_CurvedRoad>(road =>
            {
                road.bones = bones;
                road.endPoint = end;
                road.roadWidth = lanes / 2 * RaceLooks.LaneWidth + 0.7f;
                road.skinnedColliders = [new() { skinnedMeshRenderer = looks.Find("Ground")?.Get<MeshRenderer>(), meshCollider = collider }];
            });
        });

    private static void Barrier(SceneObject root, int side, float barrierX, float length)
    {
        var wall = root.AddChild(side > 0 ? "Barrier right" : "Barrier left");
        wall.Layer = HighwayLayers.Barrier;
        wall.Add<BoxCollider>(box =>
        {
            box.Size = new Vector3(0.5f, BarrierHeight, length);
            box.Center = new Vector3(side * (barrierX + 0.25f), BarrierHeight / 2f, length / 2f);
        });
        var protector = root.AddChild(side > 0 ? "Keep off right" : "Keep off left");
        protector.Layer = Physics.IgnoreRaycastLayer;
        protector.Add<BoxCollider>(box =>
        {
            box.IsTrigger = true;
            box.Size = new Vector3(ProtectorWidth, BarrierHeight, length);
            box.Center = new Vector3(side * (barrierX - ProtectorWidth / 2f), BarrierHeight / 2f, length / 2f);
        });
        protector.Add<Pelto_BarrierCollisionProtector>(guard =>
            guard.collisionSide = side > 0 ? Pelto_BarrierCollisionProtector.CollisionSide.Right : Pelto_BarrierCollisionProtector.CollisionSide.Left);
    }
}
