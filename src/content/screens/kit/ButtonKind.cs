namespace ClosePass.Content;

/// <summary>Primary is magenta to amber and comes once to a screen; Secondary is blue; everything else is Quiet.</summary>
public enum ButtonKind
{
    Primary,
    Secondary,
    Quiet,
}
