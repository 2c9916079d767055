/*
 * Gives a group a staggered pop by changing the scale of its objects. The first `OnEnable`
 * collects the elements and their resting scales in two lists that share an index; later ones
 * reuse them. One `Pop` routine per element then waits its turn, enlarges it and eases it back,
 * and `OnDisable` puts the resting scales back.
 */
namespace ClosePass.Game;

/// <summary>Pops the elements of a group one after another whenever it is switched on: each grows a little and settles.</summary>
public sealed class Pelto_UI_LayoutGroupElementPopper : UiElement
{
    /// <summary>Seconds between two elements' pops.</summary>
    public const float Stagger = 1f / 25f;

    private const float Growth = 1.1f;
    private const float SettleTime = 1.5f;
    private const float Response = 5f;

    public bool initialized;
    public List<SceneObject> elements = [];
    public List<Vector3> defaultScale = [];

    protected override void OnEnable()
    {
        if (!initialized)
        {
            initialized = true;
            // The owner comes first, then its active descendants, each parent before its children.
            // The list is built once, so children added or activated later do not pop.
            elements = [Owner, .. Descendants(Owner)];
            // A scale of zero is stored as one, or the element would settle back to being
            // invisible.
            defaultScale = [.. elements.Select(static element => element.LocalScale == Vector3.Zero ? Vector3.One : element.LocalScale)];
        }
        else
        {
            // `Pop` multiplies the current scale, so a leftover one would make the growth add up.
            Restore();
        }

        // The fourth element, index 3, starts after 0.12 seconds.
        for (int i = 0; i < elements.Count; i++)
            StartRoutine(Pop(elements[i], defaultScale[i], i * Stagger));
    }

    protected override void OnDisable()
    {
        if (initialized)
            Restore();
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            if (!child.IsActiveSelf)
                continue;

            yield return child;
            foreach (var below in Descendants(child))
                yield return below;
        }
    }

    private static IEnumerator<Wait> Pop(SceneObject element, Vector3 rest, float delay)
    {
        yield return Wait.Seconds(delay);
        element.LocalScale *= Growth;
        for (float left = SettleTime; left > 0f; left -= Time.Delta)
        {
            element.LocalScale = Vector3.Lerp(element.LocalScale, rest, Maths.Clamp01(Response * Time.RealDelta));
            yield return Wait.NextFrame;
        }

        // The easing only approaches the resting scale, so the exact value is set at the end.
        element.LocalScale = rest;
    }

    private void Restore()
    {
        for (int i = 0; i < elements.Count; i++)
        {
            if (elements[i].IsAlive())
                elements[i].LocalScale = defaultScale[i];
        }
    }
}
