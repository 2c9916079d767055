/*
 * Checks the road items: moving passed ones ahead, picking up a coin, and making and removing the
 * whole group. Each test builds its scene by hand, acts through the control or by letting game
 * time run, then reads positions, counters or active flags. PlayerCar supplies the car for the
 * first two and also enters it as the active vehicle of a scene manager.
 */
namespace ClosePass.Tests;

public sealed class RoadItemTests : WorldTest
{
    [Fact]
    public void AnItemThePlayerHasPassedJumps1000MetresAheadIntoAPickUpLane()
    {
        var car = PlayerCar(z: 500f);
        // With the car at 500, this item is 6 m behind and the other 4 m behind, so the limit for
        // moving lies between the two. Only the first gains 1000: 494 becomes 1494.
        var passed = new SceneObject("Coin") { Position = new Vector3(1f, 0.9f, 494f) };
        var alongside = new SceneObject("Gem") { Position = new Vector3(1f, 0.9f, 496f) };
        var items = new SceneObject("Items").Add<ItemsCtrl>(control => control.items = [passed, alongside]);

        items.AnimateRoads();

        Assert.Equal(1494f, passed.Position.Z);
        Assert.Contains(passed.Position.X, ItemsCtrl.LaneXs);
        Assert.Equal(new Vector3(1f, 0.9f, 496f), alongside.Position);
        Assert.NotNull(car);
    }

    [Fact]
    public void DrivingThroughACoinCountsItOnceAndItStandsAgainTwoSecondsLater()
    {
        var car = PlayerCar(z: 0f);
        car.Add<SphereCollider>(sphere => sphere.Radius = 1f);
        // Both spheres have radius 1 and the coin is 5 m ahead, so they touch once the car has
        // covered 3 m, 0.15 s at 20 m/s.
        car.Get<Body>()!.Velocity = new Vector3(0f, 0f, 20f);
        var coin = new SceneObject("Coin") { Position = new Vector3(0f, 0.5f, 5f) };
        coin.Add<SphereCollider>(sphere =>
        {
            sphere.IsTrigger = true;
            sphere.Radius = 1f;
        });
        coin.Add<ItemPickup>(pickup => pickup.resourceType = EResourceType.Coin);
        var player = car.Get<PlayerCtrl>()!;

        RunUntil(() => !coin.IsActiveSelf, atMostSeconds: 2f);
        Assert.Equal((1, 0), (player.gold, player.gem));
        // 1.9 s and then 0.2 s more straddle the two seconds. By then the car is some 40 m on, so
        // the returned coin isn't collected again and gold stays at 1.
        Run(1.9f);
        Assert.False(coin.IsActiveSelf);
        Run(0.2f);
        Assert.True(coin.IsActiveSelf);
        Assert.Equal(1, player.gold);
    }

    [Fact]
    public void ShowingItemsMakesTheGroupAndHidingThemRemovesIt()
    {
        GameContent.Register();
        var road = HighwayFixture.LayRoad().Manager;
        road.ShowItems(true);
        // Kept in a local because road.itemsCtrl is null after hiding, while the owner still has
        // to be checked for destruction.
        var items = road.itemsCtrl!;
        Assert.NotEmpty(items.items);
        Assert.All(items.items, item => Assert.Contains(item.Position.X, ItemsCtrl.LaneXs));
        road.ShowItems(false);
        // A second hide with no group left must do no harm.
        road.ShowItems(false);
        Frames();
        Assert.Null(road.itemsCtrl);
        Assert.True(items.Owner.IsDestroyed);
    }

    private static SceneObject PlayerCar(float z)
    {
        var sceneManager = new SceneObject("Vehicles").Add<Druvo_SceneManager>();
        var car = new SceneObject("Player car") { Position = new Vector3(0f, 0.5f, z) };
        car.Add<Body>(body => body.UseGravity = false);
        sceneManager.activePlayerVehicle = car.Add<Druvo_CarController>();
        car.Add<PlayerCtrl>();
        return car;
    }
}
