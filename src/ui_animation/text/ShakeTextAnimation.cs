namespace Glintra;

/// <summary>Jitters the characters inside a "shake" link, less and less.</summary>
public sealed class ShakeTextAnimation() : LinkTextAnimation("shake")
{
    public float maxShakeAmount = 0.5f;
    public float decayRate = 1f;

    private readonly Dice dice = new(seed: 1);
    private float currentShakeAmount;

    /// <summary>For a typewriter: each character but a blank starts the shake again.</summary>
    public void TextWriterDelta(string chr)
    {
        if (chr != " ")
            currentShakeAmount = maxShakeAmount;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        currentShakeAmount = maxShakeAmount;
    }

    protected override void OnFrame() =>
        currentShakeAmount = Maths.MoveTowards(currentShakeAmount, 0f, decayRate * Time.Delta);

    protected override void Animate(Span<UiPoint> quad, int index) => quad.Move(dice.InsideUnitCircle * currentShakeAmount);
}
