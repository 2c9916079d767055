/*
 * Loads scenes at once, over several frames, or behind a timed progress display, and unloads them.
 * LoadScene finishes inside the call, while LoadSceneAsync, LoadSceneFake and UnloadScene hand a
 * routine to Run and tell the caller the result through an optional callback. Those three loads
 * pass CanLoad first, so an unknown name ends in Failed without reaching Scenes; unloading instead
 * takes a null operation as failure. LoadAllScenes and RestartScene go straight to Scenes and
 * report nothing.
 */
using System.Globalization;

namespace Nivra;

/// <summary>Loads and unloads scenes and reports how it went. Its routines outlive the scenes that they replace.</summary>
public sealed class DirectorManager : FrameworkComponent
{
    public enum State
    {
        Loading,
        Complete,
        Failed,
    }

    public void LoadScene(string sceneName, SceneLoadMode loadSceneMode = default, Action<State>? onLoadComplete = null)
    {
        NoteIfLoaded(sceneName);
        Logg.Log($"Loading scene: {sceneName}");
        var outcome = LoadPromptly(sceneName, loadSceneMode);
        onLoadComplete?.Invoke(outcome);
    }

    public void LoadSceneAsync(string sceneName, SceneLoadMode loadSceneMode = default, Action<State>? onLoadComplete = null)
    {
        NoteIfLoaded(sceneName);
        LoadSceneAsyncRoutine(sceneName, loadSceneMode, onLoadComplete).Run();
    }

    /// <summary>Reports a made-up progress for some seconds, and then loads.</summary>
    /// <param name="sceneName">A name, or a scene's index in digits.</param>
    public void LoadSceneFake(
        string sceneName,
        bool loadSceneAsync,
        float timeCompleted,
        SceneLoadMode loadSceneMode = default,
        Action<State, float>? onLoadComplete = null) =>
        LoadSceneFakeTime(sceneName, loadSceneAsync, timeCompleted, loadSceneMode, onLoadComplete).Run();

    /// <param name="sceneName">A name, or a scene's index in digits.</param>
    public void UnloadScene(string sceneName, Action<State>? onUnloadComplete = null) =>
        UnloadSceneAsyncRoutine(sceneName, onUnloadComplete).Run();

    /// <summary>
    /// Compares exact names among the loaded scenes. An index in digits is not resolved here, so
    /// "0" matches only a scene with that very name.
    /// </summary>
    public bool HasScene(string sceneName) => Scenes.Loaded.Any(scene => scene.Name == sceneName);

    /// <summary>Loads each of the game's scenes that is not loaded.</summary>
    public void LoadAllScenes(SceneLoadMode loadSceneMode)
    {
        // The filter is lazy: each name is checked just before its own load, so the check sees
        // what earlier loads in this loop have changed.
        foreach (string name in Scenes.Names.Where(name => !HasScene(name)))
            Scenes.Load(name, loadSceneMode);
    }

    public void RestartScene(string sceneName, SceneLoadMode loadSceneMode = default) =>
        Scenes.Load(sceneName, loadSceneMode);

    /// <summary>
    /// Turns digits into the name at that position, so "1" gives the second entry of Scenes.Names.
    /// A number out of range, negative ones included, falls back to the text itself, which lets a
    /// scene be named "2048" as long as the list is shorter than that.
    /// </summary>
    private static string Resolve(string nameOrIndex) =>
        int.TryParse(nameOrIndex, CultureInfo.InvariantCulture, out int index)
            ? Scenes.Names.ElementAtOrDefault(index) ?? nameOrIndex
            : nameOrIndex;

    private static bool CanLoad(string sceneName)
    {
        bool exists = Scenes.Names.Contains(sceneName);
        if (!exists)
            Logg.Log($"Scene failed to load: {sceneName}");

        return exists;
    }

    private static State LoadPromptly(string sceneName, SceneLoadMode mode)
    {
        if (!CanLoad(sceneName))
            return State.Failed;

        Scenes.Load(sceneName, mode);
        return State.Complete;
    }

    private static string AsText(float progress) => progress.ToString(CultureInfo.InvariantCulture);

    private static IEnumerator<Wait> LoadSceneAsyncRoutine(string sceneName, SceneLoadMode mode, Action<State>? report)
    {
        report?.Invoke(State.Loading);
        if (!CanLoad(sceneName))
        {
            report?.Invoke(State.Failed);
            yield break;
        }

        var operation = Scenes.LoadAsync(sceneName, mode)!;
        // Activation is held back until progress reaches ReadyProgress. The test in the loop comes
        // after the wait, so a load that is not yet done spends at least one frame here before it
        // may activate.
        operation.AllowActivation = false;
        while (!operation.IsDone)
        {
            Logg.Log($"Loading progress: {AsText(operation.Progress)}");
            yield return Wait.NextFrame;
            operation.AllowActivation = operation.Progress >= SceneOperation.ReadyProgress;
        }

        Logg.Log($"Scene loaded and activated: {sceneName}");
        report?.Invoke(State.Complete);
    }

    private static IEnumerator<Wait> LoadSceneFakeTime(
        string sceneName, bool asynchronously, float seconds, SceneLoadMode mode, Action<State, float>? report)
    {
        // The bar starts at a hundredth of the seconds, so 5 seconds start at 0.05 and the wait is
        // about 4.75 seconds. Zero or less starts at 1, which skips the loop and its division; 100
        // or more skips it too.
        float progress = seconds > 0f ? seconds / 100f : 1f;
        while (progress < 1f)
        {
            progress += Time.Delta / seconds;
            // Progress is reported after the addition, so the last Loading report can lie slightly
            // above 1.
            report?.Invoke(State.Loading, progress);
            yield return Wait.NextFrame;
        }

        // The name is resolved and checked only after the wait, so a wrong name still shows the
        // whole progress before Failed arrives.
        string name = Resolve(sceneName);
        if (!CanLoad(name))
        {
            report?.Invoke(State.Failed, 1f);
            yield break;
        }

        if (asynchronously)
            yield return Wait.For(Scenes.LoadAsync(name, mode));
        else
            Scenes.Load(name, mode);

        report?.Invoke(State.Complete, 1f);
    }

    private static IEnumerator<Wait> UnloadSceneAsyncRoutine(string sceneName, Action<State>? report)
    {
        // A null operation means that the unload could not start. It is reported as Failed, and no
        // Loading report precedes either outcome.
        if (Scenes.UnloadAsync(Resolve(sceneName)) is not { } operation)
        {
            Logg.Log($"Scene failed to unload: {sceneName}");
            report?.Invoke(State.Failed);
            yield break;
        }

        while (!operation.IsDone)
        {
            Logg.Log($"Unloading progress: {AsText(operation.Progress)}");
            yield return Wait.NextFrame;
        }

        Logg.Log($"Scene unloaded: {sceneName}");
        report?.Invoke(State.Complete);
    }

    /// <summary>
    /// Only writes a note. The load that follows goes ahead even when the scene is already there.
    /// </summary>
    private void NoteIfLoaded(string sceneName)
    {
        if (HasScene(sceneName))
            Logg.Log($"Scene already loaded: {sceneName}");
    }
}
