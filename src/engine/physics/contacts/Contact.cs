using System.Runtime.CompilerServices;

namespace ClosePass.Engine;

/// <summary>A touch between two bodies, or a body and a fixed collider, as one of the two felt it.</summary>
public readonly struct Contact
{
    public const int MostPoints = 4;

    /// <summary>The other's collider.</summary>
    public Collider Collider { get; init; }

    public Collider OwnCollider { get; init; }

    /// <summary>The other collider's own object, which may lie below its body's.</summary>
    public SceneObject Object => Collider.Owner;

    /// <summary>The other's body; null for a fixed collider.</summary>
    public Body? Body => Collider.Body;

    /// <summary>What this side received, friction included, in newton seconds.</summary>
    public Vector3 Impulse { get; init; }

    /// <summary>Points away from the other.</summary>
    public Vector3 Normal { get; init; }

    /// <summary>The other's velocity less this side's, before the blow.</summary>
    public Vector3 RelativeVelocity { get; init; }

    /// <summary>This side's velocity before the blow. Restore both this and the spin to undo it.</summary>
    public Vector3 VelocityBefore { get; init; }

    public Vector3 AngularVelocityBefore { get; init; }

    /// <summary>From 1 to <see cref="MostPoints"/>.</summary>
    public int PointCount { get; init; }

    /// <summary>The point that took the most of the blow, on the other's surface where that is now.</summary>
    public Vector3 Point => Points[0];

    internal ContactPoints Points { get; init; }

    public Vector3 GetPoint(int index) => Points[index];
}

[InlineArray(Contact.MostPoints)]
internal struct ContactPoints
{
    private Vector3 first;
}
