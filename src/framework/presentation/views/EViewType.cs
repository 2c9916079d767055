namespace Nivra;

/// <summary>What kind of thing a view is. Order and history do not depend on it.</summary>
public enum EViewType
{
    None,
    Popup,
    Overlay,
    Screen,
}
