/*
 * OnStart makes the spark systems from their templates and one entry of smoke and sparks for each
 * wheel; after that they are reused, not made anew for each hit. OnFrame only switches the
 * emission of the wheel systems, by skid, ground and flat tyre. Strike and Scrape are driven by
 * the contacts handed to them, and StopScraping ends what Scrape began. The templates must be set
 * before OnStart, since a missing one leaves its list unfilled.
 */
namespace ClosePass.Game;

/// <summary>
/// The particles that a car throws: smoke from skidding wheels by the ground they are on, sparks from a flat tyre,
/// and sparks where the body strikes or scrapes something.
/// </summary>
public sealed class Druvo_Particles : Druvo_Component
{
    /// <summary>One wheel and its smoke, one system for each kind of ground.</summary>
    public sealed class WheelParticles
    {
        public Druvo_WheelCollider? wheelCollider;
        /// <summary>
        /// The position in this list is the ground index, so a ground without smoke holds a null to
        /// keep the later ones in place.
        /// </summary>
        public List<ParticleSystem?> groundParticles = [];
        public ParticleSystem? sparkles;
    }

    private const float SparkleRpm = 250f;
    private const float StrikeSpeed = 5f;
    private const float ScrapeSpeed = 2f;
    private const float ImpulseToRate = 500f;

    public Template? contactSparkle;
    public Template? scratchSparkle;
    public Template? wheelSparkle;
    /// <summary>
    /// A bit mask of layers, which Scrape tests against the layer of the object touched; Strike
    /// does not consult it.
    /// </summary>
    public int collisionFilter = Layers.Everything;
    public List<ParticleSystem> contactSparkeList = [];
    public List<ParticleSystem> scratchSparkeList = [];
    public List<ParticleSystem> wheelSparkleList = [];
    public List<WheelParticles> wheelParticles = [];
    public int maximumContactSparkle = 5;

    /// <summary>
    /// Each system's burst size as it was before its first strike, kept because Strike overwrites
    /// Burst.
    /// </summary>
    private readonly Dictionary<ParticleSystem, int> authoredBursts = [];
    private bool isScraping;

    public void Strike(in Contact contact)
    {
        if (contact.PointCount == 0 || contact.RelativeVelocity.Length() < StrikeSpeed)
            return;

        // Takes a system that has finished playing. When all are busy the blow shows no sparks, so
        // maximumContactSparkle limits how many blows can spark at once.
        if (contactSparkeList.Find(system => !system.IsPlaying) is not { } sparks)
            return;

        // The blow scales the burst that the sparks were made with, not what the last blow left of it.
        if (!authoredBursts.TryGetValue(sparks, out int authored))
            authoredBursts[sparks] = authored = sparks.Burst;

        sparks.Owner.Position = contact.Point;
        // An authored burst of 10 becomes 20 at an impulse of 1000, and no more than 40 from 2000
        // upwards; a faint blow still throws one particle.
        sparks.Burst = Math.Max(1, Maths.RoundToInt(authored * MathF.Min(contact.Impulse.Length() / ImpulseToRate, 4f)));
        sparks.Play();
    }

    public void Scrape(in Contact contact)
    {
        bool isOnFilter = (collisionFilter & (1 << contact.Object.Layer)) != 0;
        isScraping = isOnFilter && contact.PointCount > 0 && contact.RelativeVelocity.Length() >= ScrapeSpeed;
        // System i serves contact point i. Those beyond the point count are stopped, and so are
        // all of them when the contact is too slow or off the filter.
        for (int i = 0; i < scratchSparkeList.Count; i++)
        {
            var system = scratchSparkeList[i];
            if (isScraping && i < contact.PointCount)
            {
                system.Owner.Position = contact.GetPoint(i);
                system.Play(withChildren: false);
            }
            else
            {
                system.Stop();
            }
        }
    }

    public void StopScraping()
    {
        isScraping = false;
        foreach (var system in scratchSparkeList)
            system.Stop();
    }

    protected internal override void FileInto(Druvo_CarController vehicle) => vehicle.File(this);

    protected override void OnStart()
    {
        // A null template ends the loop before its first pass, so Made is never given one.
        for (int i = 0; i < maximumContactSparkle && contactSparkle is not null; i++)
            contactSparkeList.Add(Made(contactSparkle, Owner, playing: false));

        for (int i = 0; i < Contact.MostPoints && scratchSparkle is not null; i++)
            scratchSparkeList.Add(Made(scratchSparkle, Owner, playing: false));

        // Entries that are already in the list are kept, and then no wheel gets one made here.
        if (wheelParticles.Count == 0 && CarController is { } car)
        {
            foreach (var wheel in car.AllWheelColliders)
                wheelParticles.Add(ForWheel(wheel));
        }
    }

    protected override void OnFrame()
    {
        foreach (var entry in wheelParticles)
        {
            if (entry.wheelCollider is not { } wheel)
                continue;

            // The absolute value lets a flat tyre spark in reverse as well.
            if (entry.sparkles is { } sparkles)
                sparkles.Emitting = wheel.deflated && MathF.Abs(wheel.Rpm) > SparkleRpm;

            bool isSmoking = wheel.Physics is { IsRunning: true } && wheel.isSkidding;
            for (int ground = 0; ground < entry.groundParticles.Count; ground++)
            {
                // Only the system of the ground now under the wheel emits, so crossing onto
                // another ground swaps the smoke in the same frame.
                if (entry.groundParticles[ground] is { } smoke)
                    smoke.Emitting = isSmoking && ground == wheel.groundIndex;
            }
        }
    }

    private WheelParticles ForWheel(Druvo_WheelCollider wheel)
    {
        var entry = new WheelParticles { wheelCollider = wheel };
        // Hung one radius below the wheel's object, so that smoke and sparks start at the tread
        // and not at the hub.
        var contact = wheel.Owner.AddChild("Wheel Particles", new Vector3(0f, -wheel.Radius, 0f));
        foreach (var ground in GroundMaterials?.frictions ?? [])
        {
            var system = ground.groundParticles is { } smoke ? Made(smoke, contact, playing: true) : null;
            // The system is set to play but not to emit, which leaves OnFrame with nothing but
            // Emitting to switch.
            if (system is not null)
                system.Emitting = false;

            entry.groundParticles.Add(system);
        }

        if (wheelSparkle is not null)
        {
            entry.sparkles = Made(wheelSparkle, contact, playing: true);
            entry.sparkles.Emitting = false;
            wheelSparkleList.Add(entry.sparkles);
        }

        return entry;
    }

    private static ParticleSystem Made(Template template, SceneObject parent, bool playing)
    {
        var made = template.Instantiate(parent);
        made.LocalPosition = Vector3.Zero;
        // A template without a particle system gets a bare one added, so callers always receive a
        // system.
        var system = made.GetInChildren<ParticleSystem>(includeInactive: true) ?? made.Add<ParticleSystem>();
        system.PlayOnEnable = playing;
        if (!playing)
            system.Stop();

        return system;
    }
}
