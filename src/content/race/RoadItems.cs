namespace ClosePass.Content;

/// <summary>The pick-ups of Endless races and Bonus missions: rows of coins, with a gem or a nitro bottle now and then.</summary>
internal static class RoadItems
{
    /// <summary>The set covers 1000 m, the distance by which a passed item jumps ahead.</summary>
    private const float Reach = 1000f;

    private const float RowSpacing = 50f;
    private const int CoinsInRow = 5;
    private const float CoinSpacing = 4f;

    public static Template Template() =>
        new(Pelto_CurvedRoadManager.ItemsPath, root =>
        {
            List<SceneObject> items = [];
            int row = 0;
            for (float z = 120f; z < Reach + 120f; z += RowSpacing, row++)
            {
                if (row % 4 == 3)
                    items.Add(Item(root, row % 8 == 7 ? EResourceType.Nitro : EResourceType.Gem, z));
                else
                    items.AddRange(Enumerable.Range(0, CoinsInRow).Select(i => Item(root, EResourceType.Coin, z + i * CoinSpacing)));
            }

            root.Add<ItemsCtrl>(control => control.items = items);
        });

    private static SceneObject Item(SceneObject root, EResourceType kind, float z)
    {
        var item = root.AddChild(kind.ToString(), new Vector3(0f, 0.9f, z));
        item.Layer = Physics.IgnoreRaycastLayer;
        item.AddMesh(MeshOf(kind), Materials.Scenery);
        item.Add<SpriteRenderer>(glow =>
        {
            glow.Color = ColorOf(kind).WithAlpha(0.7f);
            glow.Size = new Vector2(1.6f, 1.6f);
        });
        item.Add<SphereCollider>(sphere =>
        {
            sphere.IsTrigger = true;
            sphere.Radius = 1.2f;
        });
        item.Add<ItemPickup>(pickup => pickup.resourceType = kind);
        return item;
    }

    private static Color ColorOf(EResourceType kind) => kind switch
    {
        EResourceType.Gem => Color.Hex(0x3EDCFF),
        EResourceType.Nitro => Color.Hex(0x3A80FF),
        _ => Color.Hex(0xFFC21A),
    };

    private static Mesh MeshOf(EResourceType kind) => MeshBuilder.Lazy("Pick-up " + kind, mesh =>
    {
        var surface = new Surface((uint)ColorOf(kind).ToSkia() & 0xFFFFFF, Gloss: 1f, Glow: 0.35f);
        switch (kind)
        {
            case EResourceType.Gem:
                mesh.Blob(Vector3.Zero, new Vector3(0.35f, 0.45f, 0.35f), surface, roundness: 2.5f, rings: 4);
                break;
            case EResourceType.Nitro:
                mesh.Cylinder(new Vector3(0f, -0.4f, 0f), new Vector3(0f, 0.3f, 0f), 0.22f, 0.22f, surface);
                mesh.Cylinder(new Vector3(0f, 0.3f, 0f), new Vector3(0f, 0.5f, 0f), 0.22f, 0.08f, surface);
                break;
            default:
                mesh.Cylinder(new Vector3(-0.05f, 0f, 0f), new Vector3(0.05f, 0f, 0f), 0.38f, 0.38f, surface, sides: 16);
                break;
        }
    });
}
