/*
 * Dresses a car model that CarModels.Build has made with the components that drive its looks, all
 * hung from the car's root. The work finds its way by the names that Build gave the model's
 * children, such as "Lamps", "Spoilers" and "Exhausts", and skips a named part that is missing.
 * Spoilers, plate and lamps are moved from the model to the object of the component group they
 * belong to, while the body and the pipes are fitted where they stand. Lights, lamp flares and
 * pipe flames start dark, and their working brightness is handed to the Druvo components.
 */
namespace ClosePass.Content;

/// <summary>
/// Fits a rigged car with the parts that change how it looks: the customizer and its managers, the lamps, the pipes,
/// the particles, the body roll and the level-of-detail switch.
/// </summary>
public static class CarLooks
{
    public static void Fit(SceneObject root, SceneObject model, string saveName)
    {
        // The model must be the root that Build returned, since that is where the CarShape sits.
        var shape = model.Get<CarShape>()!;
        AddCustomizer(root, model, shape, saveName);
        AddLights(root, model);
        root.AddChild("Particles").Add<Druvo_Particles>(particles =>
        {
            particles.contactSparkle = CarEffects.ContactSparkle;
            particles.scratchSparkle = CarEffects.ScratchSparkle;
            particles.wheelSparkle = CarEffects.WheelSparkle;
            // Every layer bit is set except the vehicles' own.
            particles.collisionFilter = ~(1 << Druvo_Layers.Vehicle);
        });
        root.AddChild("LOD").Add<Druvo_Lod>();
        AddOns(root, model);
    }

    private static void AddCustomizer(SceneObject root, SceneObject model, CarShape shape, string saveName)
    {
        var customizerObject = root.AddChild("Customizer");
        customizerObject.Add<Druvo_Customizer>(customizer =>
        {
            customizer.saveFileName = saveName;
            customizer.autoLoadLoadout = true;
        });

        // The painters need the very material instances that the body's meshes wear. PaintOf keeps
        // one set per catalogue index, so asking with the model's index gives the set that Build
        // used.
        var paints = CarModels.PaintOf(CarModels.IndexOf(shape.Model));
        var paint = customizerObject.AddChild("Paint");
        paint.Add<Druvo_VehicleUpgrade_PaintManager>();
        paint.AddChild("Shell Painter").Add<Druvo_VehicleUpgrade_Paint>(painter => painter.paintMaterial = paints.Shell);
        paint.AddChild("Trim Painter").Add<Druvo_VehicleUpgrade_Paint>(painter => painter.paintMaterial = paints.Trim);

        customizerObject.AddChild("Wheels").Add<Druvo_VehicleUpgrade_WheelManager>();
        customizerObject.AddChild("Upgrades").Add<Druvo_VehicleUpgrade_UpgradeManager>();

        var spoilerManager = customizerObject.AddChild("Spoilers");
        spoilerManager.Add<Druvo_VehicleUpgrade_SpoilerManager>();
        if (model.Find("Spoilers") is { } spoilers)
        {
            // Keeping the world pose leaves each wing where it was on the body, although its
            // parent changes. The children stay in the garage's order, the car's own wing first.
            spoilers.SetParent(spoilerManager, keepWorldPose: true);
            foreach (var spoiler in spoilers.Children)
                spoiler.Add<Druvo_VehicleUpgrade_Spoiler>(part => part.bodyRenderer = spoiler.Get<MeshRenderer>());
        }

        customizerObject.AddChild("Tuning").Add<Druvo_VehicleUpgrade_CustomizationManager>();

        var plates = customizerObject.AddChild("Plates");
        plates.Add<Druvo_VehicleUpgrade_PlatesManager>();
        model.Find("Plate")?.SetParent(plates, keepWorldPose: true);
    }

    private static void AddLights(SceneObject root, SceneObject model)
    {
        var lightsObject = root.AddChild("Lights");
        lightsObject.Add<Druvo_Lights>(lights => lights.highBeamWithLowBeamOnly = true);
        if (model.Find("Lamps") is not { } lamps)
            return;

        lamps.SetParent(lightsObject, keepWorldPose: true);
        // Lamps are fitted before the high beams join them: FitLamp parses the role from the name,
        // and "HighBeam" is no LampRole, so Enum.Parse would throw on it.
        foreach (var lamp in lamps.Children.ToArray())
            FitLamp(lamp);

        // High beams share the headlamps' glass and reach further.
        foreach (var headlamp in lamps.Children.Where(lamp => lamp.Name.StartsWith(nameof(LampRole.Headlight), StringComparison.Ordinal)).ToArray())
        {
            // Adds to the list being walked, hence the copy made by ToArray above. "Headlight_L"
            // gives "HighBeam_L" at the same place and angle.
            var high = lamps.AddChild(headlamp.Name.Replace(nameof(LampRole.Headlight), "HighBeam"), headlamp.LocalPosition);
            high.LocalRotation = headlamp.LocalRotation;
            high.Add<Light>(light => (light.Kind, light.Range, light.SpotAngle, light.Color, light.Intensity) = (LightKind.Spot, 40f, 24f, Color.Hex(0xEAF4FF), 0f));
            high.Add<Druvo_Light>(lamp => (lamp.lightType, lamp.intensity) = (Druvo_Light.LightType.Headlight_HighBeam, 1.3f));
        }
    }

    private static void FitLamp(SceneObject lamp)
    {
        // Drops the side after the last underscore: "Taillight_R" gives Taillight. A name with no
        // underscore, or with an unknown role before it, throws.
        var role = Enum.Parse<LampRole>(lamp.Name[..lamp.Name.LastIndexOf('_')]);
        var (type, color, intensity, range) = role switch
        {
            LampRole.Headlight => (Druvo_Light.LightType.Headlight_LowBeam, Color.Hex(0xFFF4E0), 1f, 22f),
            LampRole.Taillight => (Druvo_Light.LightType.Taillight, Color.Hex(0xFF2418), 0.45f, 3f),
            LampRole.Brakelight => (Druvo_Light.LightType.Brakelight, Color.Hex(0xFF1A10), 1f, 4f),
            LampRole.Reverselight => (Druvo_Light.LightType.Reverselight, Color.Hex(0xF0F4FF), 0.8f, 5f),
            LampRole.IndicatorLeft => (Druvo_Light.LightType.IndicatorLeftLight, Color.Hex(0xFFA020), 1f, 3f),
            _ => (Druvo_Light.LightType.IndicatorRightLight, Color.Hex(0xFFA020), 1f, 3f),
        };
        lamp.Add<Light>(light =>
        {
            light.Kind = role == LampRole.Headlight ? LightKind.Spot : LightKind.Point;
            light.Range = range;
            light.Color = color;
            // Dark at first; the brightness from the table goes to the Druvo_Light below instead.
            light.Intensity = 0f;
        });
        var flare = lamp.Add<SpriteRenderer>(flare =>
        {
            flare.Facing = SpriteFacing.Flare;
            flare.Size = new Vector2(role == LampRole.Headlight ? 0.9f : 0.55f);
            flare.Brightness = 0f;
        });
        var glow = lamp.Find("Glow")?.Get<MeshRenderer>();
        lamp.Add<Druvo_Light>(light =>
        {
            light.lightType = type;
            light.intensity = intensity;
            light.emissiveRenderer = glow;
            // Headlamps get a weaker glow colour, 0.6 of their light's, but a larger and brighter
            // flare than the other lamps.
            light.emissiveColor = color * (role == LampRole.Headlight ? 0.6f : 1.1f);
            light.flareBrightness = role == LampRole.Headlight ? 1.5f : 0.8f;
            light.useLensFlares = flare is not null;
        });
    }

    private static void AddOns(SceneObject root, SceneObject model)
    {
        var addOns = root.Find("Other Addons") ?? root.AddChild("Other Addons");
        addOns.AddChild("Exhausts").Add<Druvo_Exhausts>();
        // A model without pipes gives an empty list, so nothing is fitted.
        foreach (var pipe in model.Find("Exhausts")?.Children ?? [])
            CarEffects.FitExhaust(pipe);

        var tilt = addOns.AddChild("Body Tilt").Add<Druvo_BodyTilt>();
        var anchor = root.AddChild("Druvo_BodyTilt_Anchor", new Vector3(0f, 0.5f, 0f)).Add<Druvo_BodyTilt_Anchor>();
        tilt.anchor = anchor;
        // Only the "Body" child, which holds the shells and trim, is handed to the anchor.
        if (model.Find("Body") is { } body)
            anchor.AddTarget(body);
    }
}
