namespace ClosePass.Game;

/// <summary>
/// Registers the game's services and applies the stored sound switches. It must be created before
/// <see cref="Main"/>, under a parent that outlives scenes: the sound sources are kept there.
/// </summary>
public sealed class Boostraps : GameInit
{
    public override void OnInit()
    {
        BindObjects();
        InitializeObjects();
    }

    private static void BindObjects()
    {
        Main.Service.Register(new InfoService());
        Main.Service.Register(new ExpService());
        Main.Service.Register(new ScoreService());
        Main.Service.Register(new CurrencyService());
        Main.Service.Register(new RewardSerivce());
    }

    private void InitializeObjects()
    {
        Main.Sound.SetParentGroup(Owner.Parent, false);
        Main.Sound.IsEnableSoundSFX = GameData.IsSoundSFX;
        Main.Sound.IsEnableMusic = GameData.IsSoundMusic;
        RepairBalances();
    }

    /// <summary>No purchase leaves a balance below zero, so a negative one is a damaged save: it starts again from nothing.</summary>
    private static void RepairBalances()
    {
        foreach (var currency in new[] { EResourceType.Coin, EResourceType.Gem })
        {
            if (GameData.GetCurrency(currency) < 0)
                GameData.SetCurrency(currency, 0);
        }
    }
}
