namespace ClosePass.Engine;

/// <summary>A switch; among those that share a <see cref="Group"/>, one of several choices.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting it to the other value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>An object whose toggles exclude one another.</summary>
    public SceneObject? Group { get; set; }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        if (!on || Group is null)
            return;

        foreach (var other in Group.GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (other != this && other.Group == Group)
                other.IsOn = false;
        }
    }

    protected internal override void OnEnable() => SetQuietly(isOn);

    protected override void Act() => IsOn = !IsOn || Group is not null;
}
