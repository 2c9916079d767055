namespace ClosePass.Game;

/// <summary>A trigger along a road edge that keeps cars off the barrier: it cancels their slide and nudges them back.</summary>
public sealed class Pelto_BarrierCollisionProtector : Component
{
    public enum CollisionSide
    {
        Left,
        Right,
    }

    /// <summary>In metres a second, each physics step that a car stays inside.</summary>
    private const float Nudge = 1f;

    public CollisionSide collisionSide;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.GetInParents<Druvo_CarController>()?.Rigid is not { } body)
            return;

        body.Velocity = body.Velocity with { X = 0f };
        body.AngularVelocity = new Vector3(body.AngularVelocity.X, 0f, 0f);
        float away = collisionSide == CollisionSide.Right ? -Nudge : Nudge;
        body.AddForce(new Vector3(away, 0f, 0f), ForceMode.VelocityChange);
    }
}
