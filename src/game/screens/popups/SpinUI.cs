/*
 * Opening the wheel shows an ad, halves the music volume and hides the showroom car; closing
 * undoes all three, so the two methods must stay in step.
 */
namespace ClosePass.Game;

/// <summary>The lucky wheel's screen: one free spin a calendar day, and more for a watched ad.</summary>
public sealed class SpinUI : View
{
    public Button? closeBtn;
    public bool isCheckDailySpin;
    public NewSpinSystem? _spin;
    public List<int> rates = [];

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        closeBtn.BindButton(Hide);
        CheckDailySpin();
    }

    public void CheckDailySpin()
    {
        isCheckDailySpin = CalendarDays.IsBeforeToday(GameData.LastSpin);
        _spin?.IsDaily(isCheckDailySpin);
    }

    public override void Open(object?[]? data = null)
    {
        AdsManager.ShowMRec("spin", GlobalManager.AdMrecLeftName);
        base.Open(data);
        Main.Sound.SetAllVolume(SoundType.MUSIC, GameData.MusicVolume / 2f);
        ShowroomCar.SetShown(false);
    }

    public override void Hide()
    {
        // A close button that is not interactable blocks every call to Hide, not just a click, so
        // disabling it holds the screen open. A missing button does not block.
        if (!IsShowing || closeBtn is { Interactable: false })
            return;

        AdsManager.HideAllMrec();
        base.Hide();
        Main.Sound.SetAllVolume(SoundType.MUSIC, GameData.MusicVolume);
        SoundID.ui_click.Play();
        ShowroomCar.SetShown(true);
    }
}
