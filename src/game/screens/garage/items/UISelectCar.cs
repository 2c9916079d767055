/*
 * Fills a showroom car cell and handles touches on it. Initialize binds the cell's own click
 * handler in place of the inherited one; a touch passes the car to the menu manager, then decides
 * from the last click in TrackingData, which the cells share, whether to log it.
 */
using static System.FormattableString;

namespace ClosePass.Game;

/// <summary>A cell of the showroom's car list.</summary>
public sealed class UISelectCar : UISelectComponent
{
    /// <summary>Real seconds within which a second touch on the same car sends no second "car_click".</summary>
    public const float RepeatedClickTime = 5f;

    public List<Label> _sttText = [];
    public List<SceneObject> _statusObject = [];
    public CarInfo _carInfo = new();

    public void Initialize(CarInfo carInfo, int id, Sprite? picture, bool owned)
    {
        _carInfo = carInfo;
        index = id;
        foreach (var number in _sttText)
            number.Text = Invariant($"{id + 1:D2}");

        ShowPicture(picture);
        UpdateUI(owned, false);
        button?.RemoveListeners();
        button.BindButton(OnCarClicked);
    }

    public void UpdateUI(bool owned, bool selected)
    {
        _iconLock?.SetActive(!owned);
        UISelectRim.Badges(_statusObject, owned);
        _iconSelected?.SetActive(selected);
        // Selected wins over Locked, so an unowned car on show has status Selected while its lock
        // still shows.
        status = selected ? EStatus.Selected : owned ? EStatus.None : EStatus.Locked;
    }

    private void OnCarClicked()
    {
        Pelto_MainMenuManager.Instance?.OnSelectIndexCar(_carInfo);
        Main.Sound?.Play("ui_click");
        float now = Time.RealNow;
        bool repeated = _carInfo.id == TrackingData.CarClickLastId && now - TrackingData.CarClickLastTime < RepeatedClickTime;
        // Stored for repeats too, so each touch restarts the window: touches on one car at 0, 4
        // and 8 seconds log only the first.
        TrackingData.CarClickLastTime = now;
        if (repeated)
            return;

        TrackingData.CarClickLastId = _carInfo.id;
        AnalyticsManager.LogEvent("car_click", "car_id", TrackingData.GetCarId(_carInfo.id, _carInfo.carName));
    }
}
