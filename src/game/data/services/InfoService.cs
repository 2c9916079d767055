/*
 * Passes the name, avatar and flag through to GameData and holds no copy, so a handler that reads
 * back during the event gets the new value.
 */
namespace ClosePass.Game;

/// <summary>The player's profile. Each change is stored and then announced.</summary>
public sealed class InfoService : IService
{
    public string GetName() => GameData.PlayerName;

    public int GetAvatar() => GameData.AvatarIndex;

    public int GetFlag() => GameData.Flag;

    public void SetName(string name)
    {
        GameData.PlayerName = name;
        Main.Event.Publish(new NameChangedEvent(name));
    }

    /// <summary>
    /// Setting the value already stored still publishes the event.
    /// </summary>
    public void SetAvatar(int avatar)
    {
        GameData.AvatarIndex = avatar;
        Main.Event.Publish(new AvatarChangedEvent(avatar));
    }

    public void SetFlag(int flag)
    {
        GameData.Flag = flag;
        Main.Event.Publish(new FlagChangedEvent(flag));
    }
}
