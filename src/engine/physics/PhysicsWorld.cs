namespace ClosePass.Engine;

/// <summary>The bodies and colliders of a world.</summary>
public sealed class PhysicsWorld
{
    internal void Step(float seconds) { }
    internal void Interpolate(float stepFraction) { }
}
