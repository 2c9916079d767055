namespace ClosePass.Engine;

/// <summary>How a wheel stood on the ground in the last step. All zero, and without a collider, in the air.</summary>
/// <param name="Force">The load on the tyre, in newtons.</param>
/// <param name="ForwardSlip">Positive when the tread runs forward faster than the road, negative under the brakes.</param>
/// <param name="SidewaysSlip">Positive when the tyre slides to its right.</param>
public readonly record struct WheelHit(
    Collider? Collider,
    Vector3 Point,
    Vector3 Normal,
    Vector3 ForwardDirection,
    Vector3 SidewaysDirection,
    float Force,
    float ForwardSlip,
    float SidewaysSlip);
