/*
 * Init sets the text and pace and must follow OnCreate, which finds the label; OnFrame then moves,
 * fades and finally destroys the object.
 */
namespace Glintra;

/// <summary>A label that drifts up, shrinks and fades, and then removes its object.</summary>
public sealed class FlyingText : Component
{
    private const float LeastCatchUp = 0.5f;
    private const float MostCatchUp = 0.9f;
    private const float FinalScale = 0.5f;

    public float speed = 1f;
    public float duration = 2f;

    private Label messess = null!;
    private float alpha = 1f;
    private Vector2 startScale;
    private Vector2 randomPosX;

    public void Init(string text, float speed, float duration)
    {
        this.speed = speed;
        this.duration = duration;
        messess.Text = text;
        randomPosX.X = Rng.Range(-1f, 1f);
    }

    protected override void OnCreate()
    {
        messess = Owner.Get<Label>()!;
        startScale = Owner.LocalScale.XY();
    }

    protected override void OnFrame()
    {
        // Checked before the fade, so the fully faded label stays for one frame before removal.
        if (alpha <= 0f)
        {
            Owner.Destroy();
            return;
        }

        var position = Owner.Position;
        var target = new Vector3(randomPosX.X, position.Y + speed * Time.Delta, position.Z);
        // Covers only 50 to 90 percent of the way each frame, so the real rise is slower than
        // speed, while x closes in on the random column.
        Owner.Position = Vector3.Lerp(position, target, Rng.Range(LeastCatchUp, MostCatchUp));
        alpha = duration > 0f ? alpha - Time.Delta / duration : 0f;
        messess.Alpha = Maths.Clamp01(alpha);
        Owner.LocalScale = new Vector3(startScale * Maths.Lerp(FinalScale, 1f, alpha), 0f);
    }
}
