namespace ClosePass.Content;

/// <summary>
/// The garage, loaded under the menus: a round showroom with the car on a turntable, a polished floor that mirrors it,
/// neon on the walls and a window onto the bay at night. The camera orbits, so the room is finished all round.
/// </summary>
internal static class GarageScene
{
    public const string Name = "GameGarage";

    /// <summary>Far enough out that the widest view, of the mode screen, stays inside.</summary>
    public const float RoomRadius = 17f;

    public const float WallHeight = 8f;
    public const float TurntableRadius = 3.1f;
    public const float TurntableHeight = 0.07f;

    /// <summary>The way the car faces: its front three-quarter toward the camera's first view.</summary>
    public const float CarYaw = 75f;

    private const float FieldOfView = 45f;

    /// <summary>Metres above the floor of the point that the camera circles.</summary>
    private const float CarMiddleHeight = 0.8f;

    public static void Register() => Scenes.Register(Name, Build);

    /// <summary>The painted room that the menus show while they have no garage behind them.</summary>
    private const string MenuBackdrop = "MenuBackdrop";

    private static void Build()
    {
        Scenes.FindObject(MenuBackdrop)?.SetActive(false);
        new SceneObject(nameof(Druvo_SceneManager)).Add<Druvo_SceneManager>();
        new SceneObject("Showroom light").Add<Backdrop>(backdrop => backdrop.Atmosphere = ShowroomLight);
        var room = new SceneObject("Showroom");
        room.AddChild("Wall").AddMesh(ShowroomMeshes.Wall, ShowroomMaterials.Wall);
        room.AddChild("Ceiling").AddMesh(ShowroomMeshes.Ceiling, ShowroomMaterials.Ceiling);
        room.AddChild("Floor").AddMesh(ShowroomMeshes.Floor, ShowroomMaterials.Floor);
        room.AddChild("Turntable rim").AddMesh(ShowroomMeshes.TurntableRim, ShowroomMaterials.Rim);
        room.AddChild("Glows").AddMesh(ShowroomMeshes.Glows, ShowroomMaterials.Glows);

        // The car stands on the turntable's top, at the level of the spawn point.
        room.AddChild("Ground", new Vector3(0f, -0.5f, 0f)).Add<BoxCollider>(box => box.Size = new Vector3(2f * RoomRadius, 1f, 2f * RoomRadius));
        AddLamps(room);

        var spawn = new SceneObject(Pelto_MainMenuManager.SpawnLocationName);
        spawn.SetPose(new Vector3(0f, 0f, 0f), Rotations.Euler(0f, CarYaw, 0f));

        var eye = new SceneObject("Showroom camera") { Position = new Vector3(0f, 2f, -7f) };
        eye.Add<Camera>(added =>
        {
            added.FieldOfView = FieldOfView;
            added.NearPlane = 0.2f;
            added.FarPlane = 80f;
            added.BackgroundColor = Palette.Ink;
        });
        // The camera circles the middle of the car rather than its wheels' feet.
        var middle = spawn.AddChild("Camera target", new Vector3(0f, CarMiddleHeight, 0f));
        eye.Add<Pelto_Camera_Showroom>(orbit => orbit.target = middle);
        eye.Add<ShowroomFraming>();

        new SceneObject(nameof(Pelto_MainMenuManager)).Add<Pelto_MainMenuManager>(garage =>
        {
            garage.carSpawnLocation = spawn;
            garage.vfxUpgradeCar = UpgradeSparks.Build(spawn);
        });
    }

    /// <summary>Soft pools of coloured light that the car's lacquer picks up from the neon.</summary>
    private static void AddLamps(SceneObject room)
    {
        (Vector3 Place, Color Tint)[] lamps =
        [
            (new Vector3(-6f, 5f, 4f), Palette.Cyan),
            (new Vector3(6f, 5f, 4f), Palette.Magenta),
            (new Vector3(0f, 6f, -6f), Palette.Violet),
        ];
        foreach (var (place, tint) in lamps)
        {
            var lamp = room.AddChild("Lamp", place);
            lamp.Add<Light>(light =>
            {
                light.Color = tint;
                light.Intensity = 0.7f;
                light.Range = 9f;
            });
        }
    }

    private static Atmosphere ShowroomLight => Atmosphere.Studio;
}
