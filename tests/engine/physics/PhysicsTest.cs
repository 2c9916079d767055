/*
 * Builds the bodies that the physics tests share: fixed blocks, a road, a box that slides and a
 * car on four wheel colliders. The builders take the start position and speed, and hand back the
 * body or block, so that a test can still change brakes, steering or mass before it lets time run.
 * A Listener added to an object keeps its contact and trigger callbacks in lists that can be read
 * afterwards.
 */
namespace ClosePass.Tests;

/// <summary>A road, cars without a drivetrain, and a component that writes down what it is told.</summary>
public abstract class PhysicsTest : WorldTest
{
    /// <summary>
    /// Multiplying by this turns km/h into m/s: 100 * Kmh is about 27.8.
    /// </summary>
    protected const float Kmh = 1f / 3.6f;

    protected static SceneObject Block(Vector3 position, Vector3 size, bool isTrigger = false)
    {
        var block = new SceneObject("Block") { Position = position };
        block.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, isTrigger));
        return block;
    }

    /// <summary>
    /// The slab is 1 high and centred at -0.5, so its top lies at height 0. It reaches from z =
    /// -100 to z = 1900.
    /// </summary>
    protected static SceneObject Road() => Block(new Vector3(0f, -0.5f, 900f), new Vector3(200f, 1f, 2000f));

    /// <summary>A body that slides on the level, as traffic does.</summary>
    protected static Body Slider(Vector3 position, float speed = 0f) =>
        Block(position + Vectors.Up * 0.8f, new Vector3(1.8f, 1.3f, 4.4f)).Add<Body>(body =>
        {
            body.Mass = 1500f;
            body.Constraints = BodyConstraints.StayLevel;
            body.Velocity = Vectors.Forward * speed;
        });

    protected static Body Car(Vector3 position = default, float speed = 0f)
    {
        var car = SceneObject.Build("Car", null, root =>
        {
            root.Position = position;
            root.Add<Body>(body =>
            {
                body.Mass = 1350f;
                body.CenterOfMass = Vectors.Up * 0.4f;
                body.ContinuousCollisions = true;
                body.Velocity = Vectors.Forward * speed;
            });
            root.AddChild("Shell", Vectors.Up * 0.85f).Add<BoxCollider>(box => box.Size = new Vector3(1.8f, 1.3f, 4.4f));
            // The front pair comes first. WheelTests slices the list by this order, [..2] to steer
            // and [2..] to drive.
            foreach (var (x, z) in new[] { (-0.8f, 1.35f), (0.8f, 1.35f), (-0.8f, -1.35f), (0.8f, -1.35f) })
                root.AddChild("Wheel", new Vector3(x, 0.44f, z)).Add<WheelCollider>();
        });
        return car.Get<Body>()!;
    }

    protected static List<WheelCollider> WheelsOf(Body car) => car.Owner.GetAllInChildren<WheelCollider>();

    protected sealed class Listener : Component
    {
        public List<Contact> Blows { get; } = [];

        public List<string> Heard { get; } = [];

        protected internal override void OnContactEnter(in Contact contact) => Blows.Add(contact);

        protected internal override void OnContactExit(in Contact contact) => Heard.Add("parted");

        protected internal override void OnTriggerEnter(Collider other) => Heard.Add("enter");

        protected internal override void OnTriggerExit(Collider other) => Heard.Add("exit");

    }
}
