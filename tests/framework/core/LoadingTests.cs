/*
 * Checks that scenes, pooled objects and bundle assets load, report their outcome and are
 * released. The constructor starts the three managers and registers two empty scenes; any other
 * name stands for a scene that does not exist. Reports of the director are gathered in one list,
 * while asset failures are read from the logged errors.
 */
using System.IO.Compression;
using static Nivra.DirectorManager;

namespace ClosePass.Tests;

public class LoadingTests : WorldTest
{
    private readonly List<State> reports = [];

    public LoadingTests()
    {
        TestFramework.Start(ModuleType.DirectorManager | ModuleType.ResourceManager | ModuleType.PoolManager);
        Scenes.Register("menu", () => { });
        Scenes.Register("garage", () => { });
    }

    [Theory]
    [InlineData("garage", State.Complete)]
    [InlineData("nowhere", State.Failed)]
    public void EveryWayToLoadAndUnloadReportsHowItEnded(string scene, State outcome)
    {
        const SceneLoadMode Additive = SceneLoadMode.Additive;
        Action[] loads =
        [
            () => Main.Director.LoadScene(scene, Additive, reports.Add),
            () => Main.Director.LoadSceneAsync(scene, Additive, reports.Add),
            () => Main.Director.LoadSceneFake(scene, false, 0.5f, Additive, (state, _) => reports.Add(state)),
            () => Main.Director.LoadSceneFake(scene, true, 0.5f, Additive, (state, _) => reports.Add(state)),
        ];
        foreach (var load in loads)
        {
            reports.Clear();
            load();
            // Longer than the 0.5 s that the two fake loads take.
            Run(1f);
            Assert.Equal(outcome == State.Complete, Main.Director.HasScene(scene));
            Main.Director.UnloadScene(scene, reports.Add);
            Run(1f);

            // One outcome comes from the load and one from the unload, so a missing scene fails
            // twice. Loading reports are left out because the ways to load may differ in how many
            // they send.
            Assert.Equal([outcome, outcome], reports.Where(state => state != State.Loading));
            Assert.False(Main.Director.HasScene(scene));
        }
    }

    [Fact]
    public void PooledSpawnsOfOnePathShareAPoolAndAMissingPathSpawnsNothing()
    {
        Resources.Register("spark", new Template("spark", _ => { }));
        var first = Main.Res.Spawn<SceneObject>("spark", usePool: true)!;
        Main.Pool.Despawn(first);

        // The despawned object itself comes back, which shows that both spawns used one pool.
        Assert.Same(first, Main.Res.Spawn<SceneObject>("spark", usePool: true));
        Assert.Null(Main.Res.Load<SceneObject>("smoke", usePool: true));
        Assert.Contains("Resource not found at path: smoke", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void LoadingABundlesAssetAgainAddsToItsCount()
    {
        string bundle = Path.Combine(DataPath, "tips.bundle");
        // A bundle is a zip archive with one entry per asset name. The entry is closed before the
        // archive, and both before the file is loaded below.
        using (var archive = ZipFile.Open(bundle, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry("tip").Open())
            entry.Write("Lean in"u8);

        Assert.Equal(("Lean in", "Lean in"), (LoadText(bundle), LoadText(bundle)));
        // Two loads count as two uses, so one unload leaves the asset in memory, to be found under
        // the bundle's path and its name.
        Main.Res.Unload(bundle + "/tip");
        Assert.Equal("Lean in", Main.Res.Load<string>(bundle + "/tip"));

        Assert.Null(LoadText(bundle + ".missing"));
        Assert.Contains("Failed to load Bundle", Assert.Single(TakeErrors()));
    }

    private string? LoadText(string bundle)
    {
        string? text = null;
        var loading = Routine.StartDetached(Main.Res.LoadAssetFromBundle<string>(bundle, "tip", loaded => text = loaded));
        // Loading goes on beside the frames, so each check gives it up to 5 ms of real time. On
        // failure text stays null.
        RunUntil(() => SpinWait.SpinUntil(() => loading.IsDone, millisecondsTimeout: 5), atMostSeconds: 120f);
        return text;
    }
}
