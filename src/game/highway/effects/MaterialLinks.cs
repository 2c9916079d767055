namespace ClosePass.Game;

/// <summary>Blurs the road's markings with the player's speed: fully at 160 km/h.</summary>
public sealed class Pelto_BlurredRoadShader : Component
{
    public const string BlurIntensity = "_BlurIntensity";

    /// <summary>In km/h.</summary>
    private const float FullBlurSpeed = 160f;

    public Pelto_GamePlayManager? gameplayManager;
    public Material? material;
    public string nameID = BlurIntensity;

    protected override void OnStart()
    {
        material = Owner.Get<MeshRenderer>()?.OwnMaterial;
        gameplayManager ??= Pelto_GamePlayManager.Instance;
    }

    protected override void OnFrame()
    {
        if (material is null || gameplayManager.IfAlive()?.player.IfAlive() is not { } player)
            return;

        material.SetFloat(nameID, Maths.Clamp01(player.speed / FullBlurSpeed));
    }
}

/// <summary>A beam of light whose glow follows the lamp it hangs from.</summary>
public sealed class Pelto_Lightshaft : Component
{
    /// <summary>Kept while the lamp changes, so the shaft does not outshine the lamp itself.</summary>
    private const float RuntimeShare = 0.2f;

    public Light? lightSource;
    public Material? material;
    public string nameID = Material.EmissionColor;
    public bool updateAtRuntime;

    /// <summary>Marks the shaft's material as one that glows.</summary>
    public const string EmissionSwitch = "_EMISSION";

    protected override void OnCreate()
    {
        lightSource = Owner.GetInParents<Light>();
        material = Owner.Get<MeshRenderer>()?.OwnMaterial;
        material?.SetFloat(EmissionSwitch, 1f);
    }

    protected override void OnStart() => StartRoutine(GlowAfterFirstStep());

    protected override void OnFrame()
    {
        if (lightSource.IsAlive() && updateAtRuntime)
            material?.SetColor(nameID, lightSource.Color * lightSource.Intensity * RuntimeShare);
    }

    private IEnumerator<Wait> GlowAfterFirstStep()
    {
        yield return Wait.PhysicsStep;
        if (lightSource.IsAlive())
            material?.SetColor(nameID, lightSource.Color * lightSource.Intensity);
    }
}

/// <summary>A lamp's box that glows in the lamp's colour.</summary>
public sealed class Pelto_LightBox : Component
{
    public Light? _light;
    public MeshRenderer? boxRenderer;

    protected override void OnCreate() => _light = Owner.Get<Light>();

    protected override void OnFrame()
    {
        if (!_light.IsAlive() || !boxRenderer.IsAlive())
            return;

        var glow = _light.Color * _light.Intensity;
        var material = boxRenderer.OwnMaterial;
        material.SetColor(Material.BaseColor, glow);
        material.SetColor(Material.EmissionColor, glow);
    }
}

/// <summary>Gives a traffic car a fresh paint each time it is put on the road: no magenta, nothing too pale.</summary>
public sealed class Pelto_RandomizeColorOnEnable : Component
{
    public PaintableRenderer[] paintableRenderers = [];

    public static bool IsColorCloseToMagenta(Color color) => color.G < 0.3f && color.R > 0.5f && color.B > 0.5f;

    public static bool IsColorTooBright(Color color) => (color.R + color.G + color.B) / 3f > 0.65f;

    /// <summary>Draws until a colour passes both tests; most draws do.</summary>
    public static Color DrawColor()
    {
        Color color;
        do
        {
            float red = Rng.Value;
            float green = Rng.Value;
            float blue = Rng.Value;
            color = new Color(red, green, blue);
        }
        while (IsColorCloseToMagenta(color) || IsColorTooBright(color));

        return color;
    }

    protected override void OnEnable()
    {
        foreach (var entry in paintableRenderers)
        {
            if (!entry.meshRenderer.IsAlive())
                continue;

            var color = DrawColor();
            if (string.IsNullOrEmpty(entry.shaderKeyword))
                entry.shaderKeyword = Material.BaseColor;

            // The base colour is the renderer's tint, so that painted cars still share one material.
            if (entry.shaderKeyword == Material.BaseColor)
                entry.meshRenderer.Tint = color;
            else
                entry.meshRenderer.OwnMaterial.SetColor(entry.shaderKeyword, color);
        }
    }

    /// <summary>A renderer to paint, and under which colour.</summary>
    public sealed class PaintableRenderer
    {
        public MeshRenderer? meshRenderer;
        public int materialIndex;
        public string shaderKeyword = Material.BaseColor;
    }
}

/// <summary>Marks where a lamp's flare is drawn; the renderer does the rest.</summary>
public sealed class Pelto_LensFlare : Component;
