namespace ClosePass.Game;

/// <summary>One reward: its picture and caption, how much, and of what.</summary>
public sealed class ReceiveInfor
{
    public Sprite? icon;
    public string infor = "";

    /// <summary>For a car, the car's index in the catalogue.</summary>
    public int numReward;

    public ERewardType rewardType;

    public ReceiveInfor Copy() => (ReceiveInfor)MemberwiseClone();
}
