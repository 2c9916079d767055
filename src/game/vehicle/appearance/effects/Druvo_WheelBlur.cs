/*
 * Each frame, an entry that has both a wheel and a renderer gets its blur eased towards the
 * wheel's speed, and its copy is then laid over the wheel and turned with it. The eased value
 * drives both the shader and the spin, so it is worked out first.
 */
namespace ClosePass.Game;

/// <summary>Blurred copies of the wheels that grow stronger as the wheels spin faster.</summary>
public sealed class Druvo_WheelBlur : Druvo_AddOnComponent
{
    /// <summary>One wheel's blurred copy.</summary>
    public sealed class BlurredWheel
    {
        public MeshRenderer? blurredRenderer;
        public Druvo_WheelCollider? wheelCollider;
        /// <summary>
        /// Despite the name, this is the eased share of FullBlurRpm: a steady 1000 rpm settles at
        /// 0.5, and faster wheels can pass 1.
        /// </summary>
        public float wheelRPM;
    }

    private const float FullBlurRpm = 2000f;

    public List<BlurredWheel> blurredWheels = [];
    public Material? targetMaterial;
    public Vector3 offset;
    public Vector3 scale = Vector3.One;
    public float rotationSpeed = 0.25f;
    public float[] blurIntensity = [];
    public float smoothness = 20f;

    protected override void OnFrame()
    {
        if (CarController is not { } car)
            return;

        // Clamped so that a long frame lands on the target instead of overshooting it.
        float follow = Maths.Clamp01(Time.Delta * smoothness);
        foreach (var blurred in blurredWheels)
        {
            if (blurred.wheelCollider is not { } wheel || blurred.blurredRenderer is not { } renderer)
                continue;

            blurred.wheelRPM += (MathF.Abs(wheel.Rpm) / FullBlurRpm - blurred.wheelRPM) * follow;
            renderer.OwnMaterial.SetFloat("_BlurIntensity", blurred.wheelRPM);
            var spin = Rotations.Euler(blurred.wheelRPM * rotationSpeed * 360f * Time.Now, 0f, 0f);
            var steer = Rotations.Euler(0f, wheel.Physics?.SteerAngle ?? 0f, 0f);
            renderer.Owner.Position = (wheel.wheelModel ?? wheel.Owner).Position + car.Owner.TransformDirection(offset);
            // The rightmost turn acts first: the copy spins about its axle, is then steered, and
            // last takes the car's own rotation. Another order would tilt the axle.
            renderer.Owner.Rotation = car.Owner.Rotation * steer * spin;
        }
    }
}
