/*
 * Adds up the pushes between two parties and passes them on as enter, stay and exit notices.
 * ContactWatch finds a pair through Joins or starts one with Begin, feeds the pushing points to
 * Add, then calls Report once a step. Sums are kept as the second side feels them, and Announce
 * turns them round for the first. Ended pairs are stacked for reuse, so Begin starts them afresh.
 */
using Jitter2.Dynamics;

namespace ClosePass.Engine;

/// <summary>Two parties that touch, however many of their colliders do, from the first blow until they have parted.</summary>
internal sealed class ContactPair
{
    /// <summary>Steps without a touch that still count as the same contact.</summary>
    private const int LingeringSteps = 5;

    private Side first;
    private Side second;
    private Vector3 impulseOnSecond;
    private Vector3 normalToSecond;
    private float hardestPush;
    private int pointCount;
    private int age;
    private int stepsApart;

    /// <summary>
    /// A step with a touch leaves the count at 1, so the fifth report in a row without one takes it
    /// to 6 and ends the pair.
    /// </summary>
    public bool HasEnded => stepsApart > LingeringSteps;

    public void Begin(Collider one, Collider other)
    {
        first = new Side(one);
        second = new Side(other);
        age = 0;
        stepsApart = 0;
        ForgetBlow();
    }

    public bool Joins(Collider one, Collider other) =>
        (first.Holds(one) && second.Holds(other)) || (first.Holds(other) && second.Holds(one));

    /// <param name="one">The collider of the solver's first body.</param>
    public void Add(in ContactData.Contact point, Collider one, Collider other)
    {
        bool isInOrder = first.Holds(one);
        float sense = isInOrder ? 1f : -1f;
        // No points yet means a new blow. The first report does not clear the count, so touches in
        // the second step keep the velocities from before the first.
        if (pointCount == 0)
        {
            first.NoteMotion();
            second.NoteMotion();
        }

        var friction = point.Tangent1 * point.TangentImpulse1 + point.Tangent2 * point.TangentImpulse2;
        impulseOnSecond += sense * (Vector3)(point.Normal * point.Impulse + friction);
        stepsApart = 0;

        // Further points share the last slot: a fifth gets index 3. The hardest is not lost, since
        // Lead keeps it in slot 0.
        int index = Math.Min(pointCount, Contact.MostPoints - 1);
        pointCount = index + 1;
        first.Arms[index] = isInOrder ? point.RelativePosition1 : point.RelativePosition2;
        second.Arms[index] = isInOrder ? point.RelativePosition2 : point.RelativePosition1;
        if (point.Impulse <= hardestPush)
            return;

        hardestPush = point.Impulse;
        normalToSecond = sense * (Vector3)point.Normal;
        first.Lead(index, isInOrder ? one : other);
        second.Lead(index, isInOrder ? other : one);
    }

    /// <summary>Looking ahead for contacts splits a fast blow over two steps, so the first is only summed up.</summary>
    public void Report()
    {
        age++;
        bool isTouching = stepsApart++ == 0;
        // Returns before ForgetBlow, so the first step's sum carries into the second, where enter
        // is announced whether or not the two still touch.
        if (age == 1)
            return;

        if (age == 2)
            Announce(static (component, contact) => component.OnContactEnter(contact));
        else if (isTouching)
            Announce(static (component, contact) => component.OnContactStay(contact));
        else if (HasEnded)
            Announce(static (component, contact) => component.OnContactExit(contact));

        ForgetBlow();
    }

    private void ForgetBlow()
    {
        impulseOnSecond = Vector3.Zero;
        hardestPush = 0f;
        pointCount = 0;
    }

    private void Announce(Action<Component, Contact> notice)
    {
        // Both are worked out first, because whoever hears first may move the other.
        var feltByFirst = FeltBy(first, second, -1f);
        var feltBySecond = FeltBy(second, first, 1f);
        first.Collider.Announce(notice, feltByFirst);
        second.Collider.Announce(notice, feltBySecond);
    }

    private Contact FeltBy(in Side own, in Side other, float sense)
    {
        // A copy, so that adding the origin leaves the stored arms as they are.
        var points = other.Arms;
        var origin = other.Collider.Frame.Position;
        foreach (ref var point in points)
            point += origin;

        // On exit the impulse is zero and no point was counted, so the count is raised to 1 for
        // the arm still in slot 0; normal and velocities are left from the last blow.
        return new Contact
        {
            Collider = other.Collider,
            OwnCollider = own.Collider,
            Impulse = sense * impulseOnSecond,
            Normal = sense * normalToSecond,
            RelativeVelocity = other.Velocity - own.Velocity,
            VelocityBefore = own.Velocity,
            AngularVelocityBefore = own.Spin,
            PointCount = Math.Max(pointCount, 1),
            Points = points,
        };
    }

    private struct Side(Collider collider)
    {
        /// <summary>The points of contact, measured from this side's centre of mass so that they travel with it.</summary>
        public ContactPoints Arms;

        private readonly Body? body = collider.FittedBody;

        public Collider Collider { get; private set; } = collider;

        public Vector3 Velocity { get; private set; }

        public Vector3 Spin { get; private set; }

        /// <summary>
        /// A body is held through whichever of its colliders touches, a fixed side only through the
        /// very same collider.
        /// </summary>
        public readonly bool Holds(Collider candidate) => body is null ? candidate == Collider : candidate.FittedBody == body;

        public void NoteMotion()
        {
            Velocity = body?.VelocityBeforeContacts ?? Vector3.Zero;
            Spin = body?.SpinBeforeContacts ?? Vector3.Zero;
        }

        public void Lead(int index, Collider touched)
        {
            (Arms[0], Arms[index]) = (Arms[index], Arms[0]);
            Collider = touched;
        }
    }
}
