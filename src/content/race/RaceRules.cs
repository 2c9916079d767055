namespace ClosePass.Content;

/// <summary>Adds the race itself to a race scene: the controller, the player car's rules and the modes.</summary>
public static class RaceRules
{
    public static void Add(RaceScene scene) { }
}
