namespace ClosePass.Game;

/// <summary>Changes the experience and the player level, and then tells the counters.</summary>
public sealed class ExpService : IService
{
    public float CurrentExp => GameData.Exp;

    public int CurrentLevel => GameData.Level;

    /// <summary>One call gains at most one level, and what is left over is lost.</summary>
    public void AddExp(float value)
    {
        if (GameData.AddExp(value))
            GameData.Level++;

        Announce();
    }

    public void SetExp(int value)
    {
        GameData.Exp = value;
        Announce();
    }

    private void Announce() => Main.Event.Publish(new ExpChangedEvent(CurrentLevel, CurrentExp));
}
