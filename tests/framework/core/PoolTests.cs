/*
 * Checks how the pool hands out, takes back and replaces the objects it makes from a template,
 * grouped by name. The constructor starts the pool module, and the Spawn helper takes from the
 * "Effects" group without a parent, so tests tell reuse from growth by comparing references.
 */
namespace ClosePass.Tests;

public sealed class PoolTests : WorldTest
{
    private readonly Template spark = new("Spark", _ => { });

    public PoolTests() => TestFramework.Start(ModuleType.PoolManager);

    [Fact]
    public void APoolGrowsOnlyWhenAllItsItemsAreInUse()
    {
        var first = Spawn();
        var second = Spawn();
        Main.Pool.Despawn(first);
        Assert.False(first.IsActive);

        var parent = new SceneObject("Car") { Position = Vector3.One };
        // The reused item must be activated, parented and placed anew. The position is in world
        // space: taken as local to the parent at (1, 1, 1) it would end at (2, 3, 4).
        var third = Main.Pool.Spawn("Effects", spark, parent, new Vector3(1f, 2f, 3f));

        Assert.NotSame(first, second);
        Assert.Same(first, third);
        Assert.Equal((true, parent, new Vector3(1f, 2f, 3f)), (third.IsActive, third.Parent, third.Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnItemThatWentWithItsParentIsReplaced(bool wasDespawned)
    {
        var parent = new SceneObject("Race");
        var lost = Main.Pool.Spawn("Effects", spark, parent);
        // The parent's destruction is tried both on an item in use and on one already returned;
        // either way the next Spawn must give a live object.
        if (wasDespawned)
            Main.Pool.Despawn(lost);

        parent.DestroyNow();

        Assert.True(Spawn() is { IsDestroyed: false, IsActive: true });
        Assert.DoesNotContain(Logged, line => line.Contains("No available item"));
    }

    [Fact]
    public void ADelayedDespawnEndsOnlyTheUseThatAskedForIt()
    {
        var item = Spawn();
        // This timer belongs to the first use. It runs out during the 1.5 seconds below, when the
        // same item is already in its second use.
        Main.Pool.Despawn(item, 1f);
        Main.Pool.Despawn(item);
        Assert.Same(item, Spawn());
        Main.Pool.Despawn(item, 2f, unscaleTime: true);

        Run(1.5f);
        Assert.True(item.IsActive);

        // With game time frozen only the unscaled delay advances: 1.5 + 0.6 passes its 2 seconds.
        Time.Scale = 0f;
        Run(0.6f);
        Assert.False(item.IsActive);
    }

    [Fact]
    public void GroupsAreEmptiedAndDestroyedApart()
    {
        var effect = Spawn();
        var icon = Main.Pool.Spawn("Icons", spark, null);

        Main.Pool.DespawnAllInGroup("Icons");
        Assert.Equal((true, false), (effect.IsActive, icon.IsActive));

        Main.Pool.DestroyAllInGroup("Effects");
        Frames();
        Assert.Equal((false, true), (effect.IsAlive(), icon.IsAlive()));
        // The group was just destroyed, so this call needs a new pool, and a size of 0 is refused
        // with null and an error.
        Assert.Null(Main.Pool.Spawn("Effects", spark, null, size: 0));
        Assert.Contains("Pool size must be greater than 0.", Assert.Single(TakeErrors()));
    }

    private SceneObject Spawn() => Main.Pool.Spawn("Effects", spark, null);
}
