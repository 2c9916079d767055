/*
 * Checks tweens by running the world for a set time and reading the value they write, which most
 * tests keep in the field. Covered are loops with a delay, owners that are destroyed, the shape of
 * the eases and shakes on a moving object.
 */
namespace ClosePass.Tests;

public class TweenTests : WorldTest
{
    private float value;

    [Theory]
    [InlineData(TweenLoopType.Restart, 2.5f, 10f)]
    [InlineData(TweenLoopType.Yoyo, 7.5f, 0f)]
    [InlineData(TweenLoopType.Incremental, 12.5f, 20f)]
    public void LoopsRunAfterTheDelayAndCompleteOnce(TweenLoopType type, float inSecondLoop, float atEnd)
    {
        int completions = 0;
        Linear(10f).After(0.5f).Looped(2, type).OnComplete(() => completions++);

        // After the delay of 0.5 s, 1.25 s remain, a quarter into the second loop. Restart gives
        // 2.5, Yoyo comes back from 10 to 7.5, and Incremental goes on from 10 to 12.5.
        Run(1.75f);
        Assert.Equal(inSecondLoop, value, 3);
        Run(2f);
        Assert.Equal((atEnd, 1, 0), (value, completions, World.Tweens.Count));
    }

    [Fact]
    public void ATweenWhoseOwnerIsGoneDoesNothing()
    {
        var owner = new SceneObject("owner");
        Tween.Call(0.5f, () => value = 1f, owner);
        owner.TweenScale(2f, 0.5f).OnComplete(() => value = 2f);
        owner.Destroy();
        Run(1f);

        Assert.Equal(0f, value);
    }

    [Fact]
    public void EveryEaseIsContinuousFromZeroToOne()
    {
        const int Samples = 2000;
        foreach (var ease in Enum.GetValues<TweenEase>())
        {
            var values = Enumerable.Range(0, Samples + 1).Select(i => ease.Evaluate((float)i / Samples)).ToList();
            // Samples lie 1/2000 apart, so 0.04 allows a slope of up to 80: steep eases pass, a
            // jump does not.
            Assert.True(values.Zip(values.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.04f, ease.ToString());
        }
    }

    [Fact]
    public void AShakeLeavesAMovingObjectWhereItsMoveEnds()
    {
        var target = new SceneObject("target");
        target.WobblePosition(Wobble.Shake(Vector3.One, 1f), 1f);
        Run(0.5f);
        Assert.NotEqual(Vector3.Zero, target.Position);
        // Moved in the middle of the shake, which may only add its offset and take it away again,
        // not restore the starting position.
        target.Position += Vectors.Up;
        Run(1f);

        Assert.True(Vector3.Distance(Vectors.Up, target.Position) < 1e-4f);
    }

    private Tween Linear(float end) => Tween.To(() => value, next => value = next, end, 1f).Eased(TweenEase.Linear);
}
