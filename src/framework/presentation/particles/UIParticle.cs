namespace Nivra;

/// <summary>
/// Flies bursts of small pooled icons, such as coins and gems, from one object to another across the interface: first
/// scattered about the source, then along a route to the target, where each returns to its pool.
/// </summary>
public sealed partial class UIParticle : Component
{
    public const string PoolGroup = "UIEffect";

    public enum ETypeSpawn
    {
        UIToUI = 0,
        UIToWorld = 1,
        WorldToUI = 2,
        WorldToWorld = 3,
        WorldToWorld3D = 4,
    }

    internal readonly Dictionary<string, Routine> _activeRoutines = [];
    internal readonly List<SceneObject> _parentEffects = [];
    internal List<EffectSetting> _effectSettings = [];
    internal SceneObject? _canvasTransform;
    internal Camera? _mainCamera;
    internal Camera? _uiCamera;

    public void Initialize()
    {
        _mainCamera = Camera.Main;
        _uiCamera = Main.UI?.UICamera;
        _canvasTransform = Main.UI?.Canvas?.Owner;
        _effectSettings = [.. Main.Configs?.init?.data?.uiParticleSO?.EffectSettings ?? []];
        if (_effectSettings.Count == 0)
            return;

        foreach (var holder in _parentEffects)
            holder.Destroy();

        _parentEffects.Clear();
        foreach (var setting in _effectSettings)
        {
            var holder = _canvasTransform?.AddBox(setting.name).Owner ?? new SceneObject(setting.name);
            holder.Box().Stretch();
            holder.LocalScale = Vector3.One;
            _parentEffects.Add(holder);
        }
    }

    public List<SceneObject>? Spawn(ParticleSetup setup) =>
        Spawn(setup.typeSpawn, setup.name, setup.effectTemplate, setup.from, setup.to, setup.num, setup.onCompleted);

    /// <returns>The list that the burst fills as it spawns its icons; null without a template.</returns>
    public List<SceneObject>? Spawn(
        ETypeSpawn typeSpawn, string name, Template? effectTemplate, SceneObject? from, SceneObject? to, int num = -1,
        Action? onCompleted = null)
    {
        if (effectTemplate is null)
        {
            Logg.LogError("Effect template is null, please assign a template to spawn effect.");
            return null;
        }

        string key = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1}_{2}", name, from?.GetHashCode(), to?.GetHashCode());
        if (_activeRoutines.Remove(key, out var running))
            running.Stop();

        List<SceneObject> spawned = [];
        _activeRoutines[key] = StartRoutine(SpawnRoutine(typeSpawn, name, effectTemplate, from, to, num, onCompleted, spawned));
        return spawned;
    }

    public void DestroyEffect(string nameEffect)
    {
        if (Main.Pool.HasGroup(nameEffect))
            Main.Pool.DestroyAllInGroup(nameEffect);
    }

    public void DestroyAllEffects() => Main.Pool.DestroyAllInGroup(PoolGroup);

    /// <summary>A world object's place as a point of the interface; an interface element's is its own.</summary>
    public Vector3 ConvertToUICameraSpace(SceneObject pointTarget)
    {
        if (pointTarget.Get<UiRect>() is not null)
            return pointTarget.Position with { Z = 0f };

        var camera = _mainCamera.IfAlive() ?? Camera.Main;
        if (camera is null)
            return Vector3.Zero;

        var screen = camera.WorldToScreen(pointTarget.Position);
        if (screen.Z < 0f)
        {
            Logg.LogWarning("Object is behind the main camera, unable to convert position.");
            return Vector3.Zero;
        }

        return screen with { Z = 0f };
    }

    /// <summary>Puts the burst's own ends on its way points. Called on a burst's copy, whose list is its own.</summary>
    internal static void AddPaths(EffectSetting setting)
    {
        setting.paths ??= [];
        if (!setting.paths.Contains(setting.pointSpawn))
            setting.paths.AddFirstList(setting.pointSpawn);

        if (!setting.paths.Contains(setting.pointTarget))
            setting.paths.AddLastList(setting.pointTarget);
    }
}
