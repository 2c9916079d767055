namespace ClosePass.Game;

/// <summary>Coins or gems were gained or spent.</summary>
public sealed class CurrencyChangedEvent(EResourceType type, int value, bool isFill) : GameEvent
{
    public EResourceType Type_ { get; } = type;

    /// <summary>The change, negative for a payment.</summary>
    public int Value { get; } = value;

    public bool IsFill { get; } = isFill;
}

/// <summary>The player's level and experience after a change.</summary>
public sealed class ExpChangedEvent(int level, float exp) : GameEvent
{
    public int Level { get; } = level;

    public float Exp { get; } = exp;
}

/// <summary>The player has a new name.</summary>
public sealed class NameChangedEvent(string name) : GameEvent
{
    public string Name { get; } = name;
}

/// <summary>The player has a new picture.</summary>
public sealed class AvatarChangedEvent(int avatar) : GameEvent
{
    public int Avatar { get; } = avatar;
}

/// <summary>The player has a new flag.</summary>
public sealed class FlagChangedEvent(int flag) : GameEvent
{
    public int Flag { get; } = flag;
}
