namespace ClosePass.Tests;

public sealed class DestroyLessonTests : RaceTest
{
    private const int NearMissRow = 1;
    private const int DestroyRow = 2;

    /// <summary>
    /// The lesson of a first Destroy mission freezes the race beside a traffic car and points at its side; with a car
    /// on each side the right one is asked for. It waits neither for the count-down nor for anything else.
    /// </summary>
    [Theory]
    [InlineData(DestroyRow, false, true, false, true, true, true)]
    [InlineData(DestroyRow, false, false, true, true, true, false)]
    [InlineData(DestroyRow, false, true, true, true, true, false)]
    [InlineData(DestroyRow, false, true, false, false, true, true)]
    [InlineData(NearMissRow, false, true, true, true, false, false)]
    [InlineData(DestroyRow, true, true, true, true, false, false)]
    public void ACarBesideTheCarRaisesTheLessonOnceInAFirstDestroyMission(
        int row, bool shownBefore, bool carLeft, bool carRight, bool started, bool raised, bool pointsLeft)
    {
        Boot(EModeGame.Mission, () =>
        {
            GameData.SetChooseMissionLevel(row);
            GameData.SetDestroyTut(shownBefore);
        });
        if (started)
            RunToStart();

        var beside = Player.Owner.Position + new Vector3(0f, 0f, 1f);
        if (carLeft)
            TrafficCar(beside - new Vector3(2f, 0f, 0f));

        if (carRight)
            TrafficCar(beside + new Vector3(2f, 0f, 0f));

        Frames(2);

        var lesson = GameplayUI.Current!.tutorial!;
        Assert.Equal(raised, Player.showTut);
        Assert.Equal(raised, lesson.Owner.IsActiveSelf);
        Assert.Equal(raised ? 0f : 1f, Time.Scale);
        Assert.Equal(raised || shownBefore ? 1 : 0, GameData.GetDestroyTut());
        if (raised)
            Assert.Equal(pointsLeft, lesson.left);
    }
}
