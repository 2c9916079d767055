namespace ClosePass.Engine;

/// <summary>An element that the player works, with the pointer or with the keys. Its look is up to other components.</summary>
public abstract class Control : UiElement
{
    /// <summary>Seconds for which a press by key shows.</summary>
    private const float KeyPressTime = 0.12f;

    private bool isHeld;
    private float keyPressEnds;

    /// <summary>Raised just before the control acts on the player's press: the moment for a sound.</summary>
    public event Action? Used;

    /// <summary>The control's own switch; see <see cref="IsInteractable"/>.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the keys pass it by.</summary>
    public bool TakesFocus { get; set; } = true;

    /// <summary>Drawn over the control while the focus shows on it.</summary>
    public Sprite? FocusRing { get; set; }

    public bool IsInteractable => Interactable && !Box.LiesInGroup(static group => !group.Interactable);

    public bool IsHovered { get; private set; }

    public bool IsPressed => (isHeld && IsHovered) || Time.HostNow < keyPressEnds;

    public bool IsFocused => World.Current.Ui.Focused == this;

    /// <summary>Gives it the focus of its scope, from the end of this frame.</summary>
    public void Focus() => World.Current.Ui.Focus(this);

    /// <summary>Does what Enter does on it.</summary>
    public void Submit()
    {
        if (!IsRunning || !IsInteractable)
            return;

        keyPressEnds = Time.HostNow + KeyPressTime;
        Use();
    }

    /// <summary>An arrow key, or a gamepad's direction.</summary>
    /// <returns>False lets the focus move on.</returns>
    protected internal virtual bool Step(Vector2 direction) => false;

    protected internal virtual void OnFocus()
    {
        // Scrolling under a pointer that is about to be released would spoil the click.
        if (!isHeld)
            Owner.GetInParents<ScrollView>()?.Reveal(Box);
    }

    /// <summary>A click, or Enter.</summary>
    protected virtual void Act() { }

    protected internal override void OnDisable()
    {
        IsHovered = false;
        isHeld = false;
        keyPressEnds = 0f;
    }

    protected internal override void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    protected internal override void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        isHeld = IsInteractable;
        if (isHeld && TakesFocus)
            Focus();
    }

    protected internal override void OnPointerUp(PointerEvent pointer) => isHeld = false;

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Use();
    }

    private void Use()
    {
        Used?.Invoke();
        Act();
    }
}
