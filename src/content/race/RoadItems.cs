/*
 * Describes one template holding a whole set of pick-ups, which RaceScenes registers under the
 * road manager's items path. Template lays the rows along z and gives the finished list to
 * ItemsCtrl; Item makes each pick-up with its look, trigger and kind.
 */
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
            // Twenty rows, from 120 m to 1070 m. A row that jumps 1000 m ahead lands at 1120 m,
            // again 50 m after the last.
            for (float z = 120f; z < Reach + 120f; z += RowSpacing, row++)
            {
                // Every fourth row is a single item: rows 3, 11 and 19 are gems, 7 and 15 nitro.
                if (row % 4 == 3)
                    items.Add(Item(root, row % 8 == 7 ? EResourceType.Nitro : EResourceType.Gem, z));
                else
                    items.AddRange(Enumerable.Range(0, CoinsInRow).Select(i => Item(root, EResourceType.Coin, z + i * CoinSpacing)));
            }

            root.Add<ItemsCtrl>(control => control.items = items);
        });

    private static SceneObject Item(SceneObject root, EResourceType kind, float z)
    {
        var item = root.AddChild(kind.ToString(), new Vector3(0f, 0f, z));
        LookOf(kind, item);
        // Comes after the look is added, so that the look's own objects get the layer too.
        item.SetLayerOfTree(Physics.IgnoreRaycastLayer);
        item.Add<SphereCollider>(sphere =>
        {
            sphere.IsTrigger = true;
            sphere.Radius = 1.2f;
            sphere.Center = new Vector3(0f, PropLooks.PickupHeight, 0f);
        });
        item.Add<ItemPickup>(pickup => pickup.resourceType = kind);
        return item;
    }

    private static SceneObject LookOf(EResourceType kind, SceneObject item) => kind switch
    {
        EResourceType.Gem => PropLooks.Gem(item),
        EResourceType.Nitro => PropLooks.NitroBottle(item),
        _ => PropLooks.Coin(item),
    };
}
