namespace ClosePass.Engine;

/// <summary>Fades or switches off a whole branch of the interface.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>Off, every control in the branch looks and acts disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, the pointer passes through the branch.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>On, the branch looks as before but swallows clicks and keys: for a screen that is on its way out.</summary>
    public bool IsLocked { get; set; }
}
