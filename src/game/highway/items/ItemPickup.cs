namespace ClosePass.Game;

/// <summary>A coin, gem or nitro bottle on the road. The player collects it by driving through it.</summary>
public sealed class ItemPickup : Component
{
    /// <summary>Seconds, on the game clock, before a collected item stands again.</summary>
    private const float ReappearDelay = 2f;

    public EResourceType resourceType;

    /// <summary>The item stands again; recycling may have moved it meanwhile.</summary>
    public void Show() => Owner.SetActive(true);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Root.Get<PlayerCtrl>() is not { } player)
            return;

        Grant(player);
        Tween.Call(ReappearDelay, Show, Owner);
        Owner.SetActive(false);
    }

    private void Grant(PlayerCtrl player)
    {
        var playerCar = player.Owner;
        switch (resourceType)
        {
            case EResourceType.Nitro:
                player.isNitroBoost = false;
                player.NitroBoost();
                GameplayUI.Current?.nitroButton?.UseNitro();
                CreateFactor.Instance.CreateGetNitro(playerCar);
                break;
            case EResourceType.Gem:
                player.gem++;
                GameplayUI.Current?.topLeftUI?.UpdateGem(player.gem);
                CreateFactor.Instance.CreateGetGem(playerCar);
                PlaySound(SoundID.get_diamond);
                break;
            case EResourceType.Coin:
                player.gold++;
                GameplayUI.Current?.topLeftUI?.UpdateCoin(player.gold);
                CreateFactor.Instance.CreateGetCoin(playerCar);
                PlaySound(SoundID.get_coin);
                break;
        }
    }

    private static void PlaySound(SoundID sound)
    {
        if (Main.Sound.IsAlive())
            Main.Sound.Play(sound.ToString());
    }
}
