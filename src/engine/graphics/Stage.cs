namespace ClosePass.Engine;

/// <summary>What there is to draw in a world, and how finely.</summary>
public sealed class Stage
{
    private readonly List<Renderer> renderers = [];
    private int seedsGiven;

    public static Stage Current => World.Current.Stage;

    /// <summary>Heard by a host that draws: a picture is about to be shown. Without a window nobody listens.</summary>
    public event Action<Texture>? PictureForeseen;

    public Quality Quality { get; set; } = Quality.Med;

    /// <summary>Whether cars cast real shadows, beyond the soft patch beneath them.</summary>
    public bool Shadows { get; set; }

    /// <summary>Whether the last picture lacked a mesh or a texture that is still being made; never without a window.</summary>
    public bool IsLoading { get; internal set; }

    public Atmosphere Atmosphere => Backdrops.Count > 0 ? Backdrops[^1].Atmosphere : Atmosphere.Studio;

    public WorldBend? Bend { get; internal set; }

    internal List<Renderer> Renderers => renderers;

    internal List<Camera> Cameras { get; } = [];

    internal List<Backdrop> Backdrops { get; } = [];

    internal Camera? MainCamera
    {
        get
        {
            Camera? top = null;
            foreach (var camera in Cameras)
            {
                if (top is null || camera.Depth >= top.Depth)
                    top = camera;
            }

            return top;
        }
    }

    /// <summary>
    /// Starts painting a picture that is about to be shown, behind a loading bar, so that it is ready when it is shown
    /// and its first frame does not wait for it.
    /// </summary>
    public void Foresee(Texture texture) => PictureForeseen?.Invoke(texture);

    /// <summary>Moves live particles and ribbons, which are in world space, along with a shift of the origin.</summary>
    public void Shift(Vector3 offset)
    {
        foreach (var renderer in renderers)
            renderer.Shift(offset);
    }

    /// <summary>Seeds for effects come from here, so that looks never draw from the rules' generator.</summary>
    internal int NextSeed() => ++seedsGiven;

    internal void Add(Renderer renderer)
    {
        renderer.StageSlot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        last.StageSlot = renderer.StageSlot;
        renderers[last.StageSlot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }

    /// <summary>After the late frame, when emitters are where they will be drawn.</summary>
    internal void Advance()
    {
        float seconds = Time.Delta;
        foreach (var renderer in renderers)
        {
            if (renderer is ParticleSystem particles)
                particles.Advance(seconds);
        }
    }
}
