namespace ClosePass.Engine;

/// <summary>A fader that many sources share. A group inside another is also turned down by that one.</summary>
public sealed class AudioGroup(string name, AudioGroup? parent = null)
{
    public string Name { get; } = name;

    public float Volume { get; set; } = 1f;

    public bool IsMuted { get; set; }

    internal float Gain => IsMuted ? 0f : Volume * (parent?.Gain ?? 1f);

    public override string ToString() => Name;
}
