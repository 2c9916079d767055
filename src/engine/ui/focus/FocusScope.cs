namespace ClosePass.Engine;

public enum FocusMode
{
    /// <summary>While it is the front scope, the keys move among its controls.</summary>
    Menu,

    /// <summary>While it is the front scope, nothing has the focus and the keys are the game's. It can be cancelled.</summary>
    Driving,

    /// <summary>Never the front scope; its controls join that one's while nothing covers them.</summary>
    Shared,
}

/// <summary>A screen or a popup as the keys see it. The one that is drawn last gets them.</summary>
public sealed class FocusScope : UiElement
{
    public FocusMode Mode { get; set; }

    /// <summary>The first of these that can be used has the focus until the player moves it.</summary>
    public List<Control> Defaults { get; } = [];

    /// <summary>Escape and a gamepad's back and start buttons press the first of these that can be used.</summary>
    public List<Control> Cancels { get; } = [];

    /// <summary>Runs on those keys when none of <see cref="Cancels"/> can be used.</summary>
    public Action? Cancelled { get; set; }

    /// <summary>Where the player or the game last put the focus.</summary>
    internal Control? Chosen { get; set; }

    protected internal override void OnDisable() => Chosen = null;

    internal static Control? FirstUsable(List<Control> controls) =>
        controls.Find(static control => control.IsRunning && control.IsInteractable);

    internal void Cancel()
    {
        if (FirstUsable(Cancels) is { } control)
            control.Submit();
        else
            Cancelled?.Invoke();
    }
}
