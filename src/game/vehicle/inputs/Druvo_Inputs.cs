namespace ClosePass.Game;

/// <summary>What the driver asks of a car in one frame. Pedals run from 0 to 1, the steering from -1 to 1.</summary>
public sealed class Druvo_Inputs
{
    public float throttleInput;
    public float brakeInput;
    public float steerInput;
    public float handbrakeInput;
    public float clutchInput;
    public float nosInput;
    public Vector2 mouseInput;

    public Druvo_Inputs()
    {
    }

    public Druvo_Inputs(float throttle, float brake, float steer, float handbrake, float clutch, float nos, float mouseX, float mouseY)
    {
        (throttleInput, brakeInput, steerInput, handbrakeInput) = (throttle, brake, steer, handbrake);
        (clutchInput, nosInput, mouseInput) = (clutch, nos, new Vector2(mouseX, mouseY));
    }

    public void Clear()
    {
        throttleInput = brakeInput = steerInput = handbrakeInput = clutchInput = nosInput = 0f;
        mouseInput = Vector2.Zero;
    }
}
