using System.Diagnostics;

namespace ClosePass.Content;

/// <summary>
/// A scene for looking at a theme's road without the race: pieces laid ahead of a camera that drives down the middle,
/// with the world bent as a race bends it. It is opened by hand (or by a play script), never by the game.
/// </summary>
public static class RoadPreview
{
    public const string Name = "RoadPreview";

    private const int Pieces = 5;

    public static EThemeScenes Theme { get; private set; } = EThemeScenes.Sunset;

    public static int Lanes { get; private set; } = 4;

    /// <summary>The far plane, as the player's draw distance sets it in a race.</summary>
    public static float DrawDistance { get; set; } = 200f;

    /// <summary>Metres a second; 0 holds the camera still.</summary>
    public static float Speed { get; set; }

    /// <summary>What stands on the road in front of the camera, when it is not empty.</summary>
    public static Action<SceneObject>? Stage { get; set; }

    /// <summary>Loads the preview of a theme's road at once.</summary>
    public static void Show(EThemeScenes theme, int lanes)
    {
        (Theme, Lanes) = (theme, lanes);
        Scenes.Register(Name, Build);
        Scenes.LoadNow(Name);
    }

    /// <summary>The road with every prop and effect standing on it, to look at them together.</summary>
    public static void ShowProps(EThemeScenes theme, int lanes)
    {
        Stage = PropShowcase.Arrange;
        Show(theme, lanes);
        Stage = null;
    }

    /// <summary>The median time between the last frames, in milliseconds, as the preview's clock measured it.</summary>
    public static float MedianFrameMilliseconds => Scenes.Find<FrameWatch>()?.Median ?? 0f;

    /// <summary>Seconds of the wall clock and of the processor, to time any scene from a play script.</summary>
    public static double WallSeconds => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    public static double ProcessorSeconds => Process.GetCurrentProcess().TotalProcessorTime.TotalSeconds;

    public static double ResidentMegabytes => Environment.WorkingSet / 1e6;

    /// <summary>
    /// The processor time of all the program's threads over the last frames, divided by their number: unlike the
    /// median it hardly changes when other programs share the machine.
    /// </summary>
    public static float MeanFrameProcessorMilliseconds => Scenes.Find<FrameWatch>()?.MeanProcessorTime ?? 0f;

    private static void Build()
    {
        ThemeLooks.Apply(Theme);
        var road = new SceneObject("Road");
        var pieces = Enumerable.Range(0, Pieces)
            .Select(i => RoadLooks.BuildPiece(Theme, Lanes, i % RoadLooks.VariantCount, road))
            .ToList();
        for (int i = 0; i < pieces.Count; i++)
            pieces[i].Position = new Vector3(0f, 0f, (i - 1) * RoadLooks.PieceLength);

        var rig = new SceneObject("Camera rig");
        rig.Add<PreviewDrive>(drive => drive.Pieces = pieces);
        var camera = rig.AddChild("Camera", new Vector3(0.25f, 2.6f, -7.1f));
        camera.Add<Camera>(view =>
        {
            view.FieldOfView = 54f;
            view.NearPlane = 0.5f;
            view.FarPlane = DrawDistance;
        });
        camera.LookAt(camera.Position + new Vector3(0.95f, -1.6f, 16.1f));
        rig.Add<WorldBend>(bend =>
        {
            bend.Pivot = rig;
            bend.HorizontalSize = 0.3f;
            bend.VerticalSize = 0.12f;
        });
        rig.Add<FrameWatch>();
        if (Stage is { } stage)
            stage(new SceneObject("Stage"));
    }

    /// <summary>Moves the rig along the road and moves each piece that it has left behind to the front.</summary>
    private sealed class PreviewDrive : Component
    {
        public List<SceneObject> Pieces { get; set; } = [];

        protected override void OnFrame()
        {
            Owner.Position += Vectors.Forward * (Speed * Time.Delta);
            float front = Pieces.Max(piece => piece.Position.Z);
            foreach (var piece in Pieces)
            {
                if (piece.Position.Z + RoadLooks.PieceLength < Owner.Position.Z - 30f)
                    piece.Position = piece.Position with { Z = front += RoadLooks.PieceLength };
            }
        }
    }

    /// <summary>Measures the wall-clock time from one frame to the next.</summary>
    private sealed class FrameWatch : Component
    {
        private const int Kept = 240;
        private readonly float[] times = new float[Kept];
        private readonly TimeSpan[] processorTimes = new TimeSpan[Kept];
        private readonly Stopwatch clock = new();
        private readonly Process process = Process.GetCurrentProcess();
        private int count;

        public float MeanProcessorTime
        {
            get
            {
                if (count < 2)
                    return 0f;

                int span = Math.Min(count, Kept) - 1;
                var newest = processorTimes[(count - 1) % Kept];
                var oldest = processorTimes[(count - 1 - span) % Kept];
                return (float)(newest - oldest).TotalMilliseconds / span;
            }
        }

        public float Median
        {
            get
            {
                var sorted = times.Take(Math.Min(count, Kept)).Order().ToArray();
                return sorted.Length == 0 ? 0f : sorted[sorted.Length / 2];
            }
        }

        protected override void OnFrame()
        {
            if (clock.IsRunning)
            {
                process.Refresh();
                processorTimes[count % Kept] = process.TotalProcessorTime;
                times[count++ % Kept] = (float)clock.Elapsed.TotalMilliseconds;
            }

            clock.Restart();
        }
    }
}
