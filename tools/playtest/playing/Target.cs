namespace ClosePass.Playtest;

/// <summary>An element that a script wants to press, named by a path or by the text of a label.</summary>
public sealed class Target
{
    private const float LeastOpacity = 0.05f;
    private const string NotInteractable = "is not interactable";

    private readonly string name;
    private readonly Func<IEnumerable<UiRect>> findCandidates;

    private Target(string name, Func<IEnumerable<UiRect>> findCandidates)
    {
        this.name = name;
        this.findCandidates = findCandidates;
    }

    /// <summary>The middle of the element, in pixels from the bottom left. It must be reachable.</summary>
    public Vector2 Point => findCandidates().First(box => Obstacle(box) is null).ScreenRect.Center;

    /// <summary>The middle of the element, which must be in sight though it need not answer a press.</summary>
    public Vector2 SeenPoint => findCandidates().First(box => IsSeen(Obstacle(box))).ScreenRect.Center;

    public static Target Parse(Scanner words)
    {
        if (words.AtText)
        {
            string text = words.Text();
            return new Target($"\"{text}\"", () => Scenes.FindAll<Label>().Where(label => Shows(label, text)).Select(label => label.Box));
        }

        var path = GamePath.Parse(words);
        return new Target(path.ToString(), () => [BoxOf(path.Read(), path)]);
    }

    /// <summary>What keeps a player from pressing the middle of an element; null when nothing does.</summary>
    public static string? Obstacle(UiRect box)
    {
        if (!box.Owner.IsActive || box.Opacity < LeastOpacity || box.ScreenRect.IsEmpty)
            return "is hidden";

        var middle = box.ScreenRect.Center;
        if (!Rect.Between(Vector2.Zero, App.ScreenSize).Contains(middle))
            return "is off screen";

        var hit = World.Current.Ui.HitTest(middle);
        if (hit is null)
            return "takes no press";

        // A caption lies beside its button's face rather than over it: the press reaches that button either way.
        var listener = PointerRouter.Listener(hit, PointerInterest.Press | PointerInterest.Drag);
        bool sameControl = listener?.Get<Control>() is not null && listener == PointerRouter.Listener(box.Owner, PointerInterest.Press | PointerInterest.Drag);
        if (!hit.IsWithin(box.Owner) && !box.Owner.IsWithin(hit) && !sameControl)
            return $"is covered by {hit}";

        bool answers = listener is not null && UiSystem.IsAwake(box) && listener.Get<Control>() is not { IsInteractable: false };
        return answers ? null : NotInteractable;
    }

    /// <returns>Null when a player could press it now.</returns>
    public string? WhyUnreachable() => WhyNot(static obstacle => obstacle is null);

    /// <returns>Null when a player could see it now, and point at it.</returns>
    public string? WhyUnseen() => WhyNot(IsSeen);

    /// <returns>Null when some candidate meets no obstacle but those allowed, else what stands in the way.</returns>
    private string? WhyNot(Func<string?, bool> allowed)
    {
        try
        {
            var obstacles = findCandidates().Select(Obstacle).ToList();
            return obstacles.Any(allowed) ? null : $"{name} {obstacles.LastOrDefault() ?? "is not on the screen"}.";
        }
        catch (NotThereException exception)
        {
            return exception.Message;
        }
    }

    private static bool IsSeen(string? obstacle) => obstacle is null or NotInteractable;

    /// <summary>A style may set a label in capitals, and a script may name it as it is written or as it is seen.</summary>
    private static bool Shows(Label label, string text) =>
        label.Text == text || (label.Style.Capitals && label.Text.Equals(text, StringComparison.OrdinalIgnoreCase));

    private static UiRect BoxOf(object? found, GamePath path)
    {
        if (found is null or IMortal { IsDestroyed: true })
            throw new NotThereException($"{path} is not there.");

        return (found as SceneObject ?? (found as Component)?.Owner)?.Get<UiRect>()
            ?? throw new ScriptException($"{path} is no element of the interface.");
    }
}
