namespace ClosePass.Game;

/// <summary>
/// The skid marks of one kind of ground: a ring of sections, each joined to the one before it in its strip, drawn as
/// one strip of quads that is rebuilt after each frame in which a mark was laid.
/// </summary>
public sealed class Druvo_Skidmarks : Druvo_GenericComponent
{
    /// <summary>One cross-section of a strip.</summary>
    public struct MarkSection
    {
        public Vector3 pos;
        public Vector3 normal;
        public Vector4 tangent;
        public Vector3 posl;
        public Vector3 posr;
        public float intensity;
        public int lastIndex;
    }

    /// <summary>A quad of the strip, as built: the previous section's edges, then this one's.</summary>
    public readonly record struct MarkQuad(Vector3 FromLeft, Vector3 FromRight, float FromIntensity, Vector3 ToLeft, Vector3 ToRight, float ToIntensity);

    private const float LongestQuad = 10f;
    private const float ShortestDirection = 0.00001f;

    public int maxMarks = 1024;
    public float groundOffset = 0.02f;

    /// <summary>Compared with the squared distance to the previous section.</summary>
    public float minDistance = 0.1f;

    public MarkSection[] skidmarks = [];

    /// <summary>Every section ever added; the ring slot of section n is n mod <see cref="maxMarks"/>.</summary>
    public int numMarks;

    public bool updated;
    public bool asyncDrawing;

    private readonly CancellationTokenSource cancellation = new();
    private Ribbon? strip;

    /// <summary>The strip that draws the marks, on the same object.</summary>
    public Ribbon Strip => strip.IfAlive() ?? (strip = Owner.GetOrAdd<Ribbon>());

    /// <returns>The section's index, which the next section of the strip is given; -1 when nothing was laid.</returns>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, float width, int lastIndex)
    {
        EnsureRing();
        intensity = MathF.Min(intensity, 1f);
        if (intensity < 0f || pos == Vector3.Zero || normal == Vector3.Zero)
            return -1;

        if (lastIndex > 0 && Vector3.DistanceSquared(pos, skidmarks[lastIndex % maxMarks].pos) < minDistance)
            return lastIndex;

        int slot = numMarks % maxMarks;
        ref var section = ref skidmarks[slot];
        section = new MarkSection { pos = pos + normal * groundOffset, normal = normal, intensity = intensity, lastIndex = lastIndex };
        if (lastIndex != -1)
        {
            ref var previous = ref skidmarks[lastIndex % maxMarks];
            var direction = section.pos - previous.pos;
            var across = Vector3.Cross(direction, normal);
            var tangent = across.Length() < ShortestDirection ? Vector3.Zero : Vector3.Normalize(across);
            section.tangent = new Vector4(tangent, 1f);
            section.posl = section.pos + tangent * width / 2f;
            section.posr = section.pos - tangent * width / 2f;
            if (previous.lastIndex == -1)
            {
                previous.tangent = section.tangent;
                previous.posl = previous.pos + tangent * width / 2f;
                previous.posr = previous.pos - tangent * width / 2f;
            }
        }

        numMarks++;
        updated = true;
        return slot;
    }

    /// <summary>
    /// Follows a shift of the world's origin. The drawn strip moves with the stage; the sections must move too, or the
    /// next rebuild would put every old mark back where it lay before.
    /// </summary>
    public void Shift(Vector3 offset)
    {
        for (int i = 0; i < skidmarks.Length; i++)
        {
            ref var section = ref skidmarks[i];
            if (section.pos == Vector3.Zero)
                continue;

            section.pos += offset;
            section.posl += offset;
            section.posr += offset;
        }

        updated = true;
    }

    public void Clean()
    {
        numMarks = 0;
        updated = true;
    }

    /// <summary>
    /// The quads of the ring. A section joins the one before it while that one is still in the ring: its index is taken
    /// to be the latest section that could have been laid in that slot, which keeps this true after any number of wraps.
    /// </summary>
    public List<MarkQuad> BuildQuads()
    {
        // One list, filled anew each time: marks change in most frames, and a fresh list each time was garbage.
        // A build never overlaps another, nor the drawing of the last one.
        quads.Clear();
        int count = Math.Min(numMarks, maxMarks);
        int oldestKept = numMarks - maxMarks;
        for (int slot = 0; slot < count; slot++)
        {
            var section = skidmarks[slot];
            if (section.lastIndex == -1)
                continue;

            int sectionNumber = NumberOf(slot);
            int previousNumber = NumberOfPrevious(section.lastIndex, sectionNumber);
            if (previousNumber <= oldestKept || previousNumber < 0)
                continue;

            var previous = skidmarks[section.lastIndex % maxMarks];
            if (previous.pos == Vector3.Zero || previous.normal == Vector3.Zero || Vector3.Distance(previous.pos, section.pos) >= LongestQuad)
                continue;

            quads.Add(new MarkQuad(previous.posl, previous.posr, previous.intensity, section.posl, section.posr, section.intensity));
        }

        return quads;
    }

    protected override void OnLateFrame()
    {
        // The worker's build is drawn in the first late frame after it is done. Polling it here, with no routine, no
        // task and no fresh delegate, keeps a frame of skidding free of garbage.
        if (asyncDrawing && worker is { IsDone: true } done)
        {
            asyncDrawing = false;
            if (!cancellation.IsCancellationRequested && done.HasSucceeded)
                Draw(quads);
        }

        if (!updated || asyncDrawing)
            return;

        updated = false;
        if (Druvo_SceneManager.Instance is { mutlithreadingSupported: true })
        {
            asyncDrawing = true;
            worker ??= new QuadBuilder(this);
            worker.Start();
            return;
        }

        Draw(BuildQuads());
    }

    protected override void OnDestroy() => cancellation.Cancel();

    /// <summary>The section number that now sits in a slot: the latest one laid there.</summary>
    private int NumberOf(int slot)
    {
        int newest = numMarks - 1;
        return newest - ((newest - slot) % maxMarks + maxMarks) % maxMarks;
    }

    /// <summary>The number of the section that a ring index named, just before the section that named it.</summary>
    private int NumberOfPrevious(int previousSlot, int sectionNumber)
    {
        int gap = ((sectionNumber - previousSlot) % maxMarks + maxMarks) % maxMarks;
        return sectionNumber - (gap == 0 ? maxMarks : gap);
    }

    private void Draw(List<MarkQuad> quads)
    {
        var ribbon = Strip;
        ribbon.Clear();
        foreach (var quad in quads)
        {
            ribbon.Add(
                new RibbonEdge(quad.FromLeft, quad.FromRight, new Color(0f, 0f, 0f, quad.FromIntensity)),
                new RibbonEdge(quad.ToLeft, quad.ToRight, new Color(0f, 0f, 0f, quad.ToIntensity)));
        }
    }

    private readonly List<MarkQuad> quads = [];
    private QuadBuilder? worker;

    /// <summary>Builds the quads on a pool thread, the same job every time, so that handing it over allocates nothing.</summary>
    private sealed class QuadBuilder(Druvo_Skidmarks marks) : IThreadPoolWorkItem
    {
        private volatile bool isDone;

        public bool IsDone => isDone;

        /// <summary>False when the build threw: its quads are not drawn.</summary>
        public bool HasSucceeded { get; private set; }

        public void Start()
        {
            isDone = false;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        public void Execute()
        {
            try
            {
                marks.BuildQuads();
                HasSucceeded = true;
            }
            catch (Exception)
            {
                HasSucceeded = false;
            }
            finally
            {
                isDone = true;
            }
        }
    }

    private void EnsureRing()
    {
        if (skidmarks.Length != maxMarks)
        {
            skidmarks = new MarkSection[maxMarks];
            Strip.Capacity = maxMarks;
        }
    }
}
