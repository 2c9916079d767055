/*
 * Checks the tween providers, the sequencer, the easing curves and the button effect by running
 * frames and reading the scale, position or text that they leave. The tests share a panel whose
 * scale is 3, so that putting back the panel's own scale can be told from resetting it to 1.
 */
namespace ClosePass.Tests;

public class ProviderTests : WorldTest
{
    private readonly SceneObject panel;

    public ProviderTests() => panel = new SceneObject("panel") { LocalScale = new Vector3(3f) };

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.75f)]
    public void AProviderPlaysOnEnableAndUndoesItselfOnDisable(bool backwards, float quarterWay)
    {
        bool completed = false;
        panel.Add<ScaleProvider>(scale => scale.settings = new TweenSettings
        {
            delay = 0.5f,
            isPlayBackwards = backwards,
            eventCompleted = () => completed = true,
        });
        // The delay takes 0.5 s of the 0.75 s, which leaves 0.25 s of play: a scale of 0.25
        // forwards, and 1 - 0.25 = 0.75 backwards.
        Run(0.75f);
        Assert.Equal(quarterWay, panel.LocalScale.X, 3);

        panel.SetActive(false);
        // Time enough for a tween that was still running to finish, which would change the scale
        // or set completed.
        Run(2f);
        Assert.Equal((3f, false), (panel.LocalScale.X, completed));
    }

    [Fact]
    public void AProviderThatItsManagerHoldsBackRestoresNothing()
    {
        var root = SceneObject.Build("root", null, root =>
        {
            panel.SetParent(root);
            panel.Add<ScaleProvider>();
            root.Add<TweenProviderManager>(manager => manager.playOnEnable = false);
        });
        Run(0.5f);
        // Nothing has played, so switching off must not write a starting scale that was never
        // taken.
        root.SetActive(false);

        Assert.Equal(new Vector3(3f), panel.LocalScale);
    }

    [Fact]
    public void LoadingDotsNeitherPileUpNorRunPastTheirList()
    {
        var label = panel.Add<Label>(label => label.Text = "Loading");
        var dots = panel.Add<TextLoadingAnimationProvider>(dots =>
        {
            dots.text = label;
            // More steps than there are dots to show; the text must stop at three.
            dots.to = 9;
        });
        Run(0.5f);
        // Played again while the first run is under way: two runs at once would add dots twice.
        dots.Play();
        Run(2f);
        Assert.Equal("Loading...", label.Text);

        dots.Stop();
        Assert.Equal("Loading", label.Text);
    }

    [Fact]
    public void AReversedSequenceRunsItsStepsBackAndEasesPastTheEndForOneFrame()
    {
        var other = new SceneObject("other");
        var sequencer = panel.Add<UISequencer>();
        sequencer.AnimationSequence =
        [
            new Sequence { TargetType = Sequence.ObjectType.Spatial, TargetComp = sequencer, LocalPositionEnd = Vectors.Up, Duration = 0.11f, EaseType = TweenCustom.Ease.Type.In },
            new Sequence { SequenceType = Sequence.Type.Wait },
            new Sequence { SequenceType = Sequence.Type.SetActive, Target = other },
        ];
        // Reversed, the last step comes first, and it switches the other object off before any
        // frame has run.
        sequencer.PlayReversed();
        Assert.False(other.IsActive);

        // The move's end is where the reversed move begins, so the panel must first reach a height
        // of 1.
        RunUntil(() => panel.LocalPosition.Y == 1f, atMostSeconds: 0.6f);
        List<float> heights = [];
        for (int frame = 0; frame < 20; frame++)
        {
            Frames();
            heights.Add(panel.LocalPosition.Y);
        }

        // At 60 frames a second 0.11 s is 6.6 frames, so no frame falls on the end itself. The
        // frame that passes it eases beyond 1, which puts the height below 0, and the next one
        // settles on 0.
        int pastTheEnd = heights.FindIndex(height => height < 0f);
        // The range fails on -1, when no height was below 0, and leaves at least one frame on
        // either side for the checks below.
        Assert.InRange(pastTheEnd, 1, heights.Count - 2);
        Assert.All(heights[..pastTheEnd], height => Assert.InRange(height, 0f, 1f));
        Assert.All(heights[(pastTheEnd + 1)..], height => Assert.Equal(0f, height));
    }

    /// <summary>
    /// In the first row, InOut with Quint at 0.25 gives 16 * 0.25^5 = 0.015625, and 0.75 mirrors it
    /// as 1 - 0.015625. Past the end, In with Quart gives 1.5^4 = 5.0625, and Out with Quad turns
    /// back: 1 - 0.5^2 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(TweenCustom.Ease.Type.InOut, TweenCustom.Ease.Power.Quint, 0.25f, 0.015625f)]
    [InlineData(TweenCustom.Ease.Type.InOut, TweenCustom.Ease.Power.Quint, 0.75f, 0.984375f)]
    [InlineData(TweenCustom.Ease.Type.InOut, TweenCustom.Ease.Power.Quart, 0.25f, 0.03125f)]
    [InlineData(TweenCustom.Ease.Type.OutBack, TweenCustom.Ease.Power.Quad, 0.5f, 1.1875f)]
    [InlineData(TweenCustom.Ease.Type.OutBack, TweenCustom.Ease.Power.Linear, 0.3f, 0.3f)]
    [InlineData(TweenCustom.Ease.Type.In, TweenCustom.Ease.Power.Quart, 1.5f, 5.0625f)]
    [InlineData(TweenCustom.Ease.Type.Out, TweenCustom.Ease.Power.Quad, 1.5f, 0.75f)]
    public void EasesFollowTheirPowersAlsoPastTheEnd(
        TweenCustom.Ease.Type type, TweenCustom.Ease.Power power, float time, float progress) =>
        Assert.Equal(progress, TweenCustom.Ease.GetEase(type, power)(time), 5);

    [Fact]
    public void ATaskOfNoDurationWritesItsEndAtOnce()
    {
        var steps = UISequencer.TaskLocalPosition(panel, Vector3.Zero, Vectors.Up, 0f, TweenCustom.Ease.Linear);

        // The first step already finishes the task, so the end is written without waiting for a
        // frame.
        Assert.False(steps.MoveNext());
        Assert.Equal(Vectors.Up, panel.LocalPosition);
    }

    [Fact]
    public void AButtonThatIsSwitchedOffWhilePressedIsRestored()
    {
        panel.Add<ButtonEffect>();
        // With game time stopped, the press can only show if the effect runs on unscaled time.
        Time.Scale = 0f;
        panel.Send(PointerNotice.Down, default);
        Run(0.2f);
        Assert.Equal(0.95f, panel.LocalScale.X);

        // No pointer release is sent and no frame follows, so switching off must itself restore
        // the scale.
        panel.SetActive(false);
        Assert.Equal(3f, panel.LocalScale.X);
    }
}
