namespace ClosePass.Game;

/// <summary>What the player has just received, one cell a reward; the rewards are granted as the cells fill.</summary>
public sealed class ReceiveUI : View
{
    public Button? claimBtn;
    public List<ItemReceive> itemReceives = [];
    public List<ReceiveInfor> rewardTemplateInfor = [];
    public Action? onHide;

    /// <summary>Raised once the popup has shown its rewards, with the cells that show them: for the coins that fly.</summary>
    public event Action<IReadOnlyList<ItemReceive>, IReadOnlyList<ReceiveInfor>>? Shown;

    public override void Open(object?[]? data = null)
    {
        AdsManager.DismissBannerMRecs();
        base.Open(data);
    }

    /// <summary>
    /// Shows the rewards and grants them. A reward beyond the cells is still granted, though it has no cell to show
    /// in: a popup too small for what a slot pays must not cost the player.
    /// </summary>
    public void ShowInfor(ReceiveInfor[] rewards, bool saveData, Action? onHide)
    {
        this.onHide = onHide;
        foreach (var cell in itemReceives)
            cell.Owner.SetActive(false);

        List<ItemReceive> filled = [];
        List<ReceiveInfor> shown = [];
        for (int i = 0; i < rewards.Length; i++)
        {
            var reward = rewards[i];
            if (rewardTemplateInfor.Find(template => template.rewardType == reward.rewardType) is { } template)
            {
                reward.icon ??= template.icon;
                if (string.IsNullOrEmpty(reward.infor))
                    reward.infor = template.infor;
            }

            if (i < itemReceives.Count)
            {
                itemReceives[i].ShowInfor(reward, saveData);
                filled.Add(itemReceives[i]);
                shown.Add(reward);
            }
            else if (saveData)
            {
                ItemReceive.Grant(reward);
            }
        }

        if (saveData)
            Prefs.Save();

        if (rewards.Any(reward => reward.rewardType == ERewardType.Car))
            GarageNotices.RaiseCarsChanged();

        SoundID.ui_spin_reward.Play();
        Shown?.Invoke(filled, shown);
    }

    public override void Hide()
    {
        AdsManager.RestoreBannerMRecs();
        base.Hide();
        onHide?.Invoke();
        SoundID.ui_confirm.Play();
        MenuMainUI.RaiseUpgradeUIAction();
    }

    protected override void OnEnable()
    {
        claimBtn.BindButton(Hide);
        onHide = null;
    }

    protected override void OnDisable() => claimBtn?.RemoveListeners();
}
