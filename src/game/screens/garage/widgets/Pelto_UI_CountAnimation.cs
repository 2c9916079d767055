/*
 * Runs a number up on a label, one step per frame, once `Count` has set `actNow`. `GetNumber`
 * takes the goal from the label's text, so it has to run before `Count` replaces that text with
 * steps. When the goal is reached, the component releases the slide above it and disables itself.
 */
using System.Globalization;

namespace ClosePass.Game;

/// <summary>Counts its label up from 0 to the number that it showed, with a ticking sound, in real time.</summary>
public sealed class Pelto_UI_CountAnimation : UiElement
{
    /// <summary>Units per second.</summary>
    public const float Speed = 3000f;

    private const float Arrived = 0.05f;

    public Label? text;
    public string originalText = "";
    /// <summary>
    /// `targetNumber` is the goal, while `targetValue` is the running number on its way there.
    /// </summary>
    public float targetNumber;
    public float targetValue;
    public bool actNow;
    public bool endedAnimation;
    public AudioSource? countingAudioSource;

    /// <summary>Reads the number to count to from the label, and sets it to 0.</summary>
    public void GetNumber()
    {
        if (text is null)
            return;

        // "12,500" is read as 12500; text that is no number gives 0.
        float.TryParse(text.Text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out targetNumber);
        text.Text = "0";
    }

    public void Count()
    {
        countingAudioSource = PeltoSounds.SourceFor(PeltoSounds.Settings.countingPointsAudioClip, true, true, true);
        countingAudioSource?.IgnoresListenerVolume = true;
        actNow = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        text = Owner.Get<Label>();
        originalText = text?.Text ?? "";
    }

    protected override void OnFrame()
    {
        if (!actNow || endedAnimation)
            return;

        if (countingAudioSource is { IsPlaying: false } ticking)
            ticking.Play();

        // At 3000 units per second a goal of 4500 takes 1.5 seconds.
        targetValue = Maths.MoveTowards(targetValue, targetNumber, Speed * Time.RealDelta);
        text?.Text = targetValue.ToString("F0", CultureInfo.InvariantCulture);
        if (targetNumber - targetValue > Arrived)
            return;

        countingAudioSource?.Stop();
        text?.Text = targetNumber.ToString("F0", CultureInfo.InvariantCulture);
        // Marks the enclosing slide as ended, which lets a slide waiting for it begin.
        Owner.Parent?.GetInParents<Pelto_UI_ButtonSlideAnimation>()?.endedAnimation = true;
        endedAnimation = true;
        Enabled = false;
    }
}
