/*
 * Refreshes the race display after each frame and carries out its button commands. OnLateFrame
 * compares each rounded value with the one last shown and rewrites a label only on a change,
 * building distance and time in one shared character buffer. MissionSetUp prepares the mission
 * panel and needs the bar width, which Open measures beforehand. The pause and nitro commands are
 * also reached from the keys, so their checks live in the commands themselves.
 */
using System.Globalization;

namespace ClosePass.Game;

// What the race display shows each frame, and what its buttons do.
public sealed partial class GameplayUI
{
    /// <summary>The dial's needle sweeps from this angle at 0 km/h ...</summary>
    private const float NeedleFromDegrees = 225f;

    /// <summary>... through this many degrees to the dial's top speed.</summary>
    private const float NeedleSweepDegrees = 270f;

    private const float DialTopSpeed = 300f;

    /// <summary>
    /// Holds one text at a time: WriteDistance and WriteTime both start again at index 0.
    /// </summary>
    private readonly char[] numberScratch = new char[32];
    /// <summary>
    /// The starting values lie outside what is normally shown, so the first frame writes every
    /// label. The time can fall below zero, which is why its marker is int.MinValue and not -1.
    /// </summary>
    private int shownSpeed = -1;
    private int shownDistance = -1;
    private int shownSeconds = int.MinValue;

    /// <summary>The race was running when the last frame ended.</summary>
    private bool wasRunning;

    protected override void OnLateFrame()
    {
        // Set before the player check, so that the flag is also refreshed in frames without a
        // player.
        wasRunning = Race?.world.GameState == RaceState.Playing;
        if (Race?.player is not { } player)
            return;

        float kmh = (player.CarController?.Speed ?? 0f) + player.speedUpNitro;
        UpdateDial(kmh);
        int wholeSpeed = Maths.RoundToInt(kmh);
        if (wholeSpeed != shownSpeed && speed is not null)
        {
            shownSpeed = wholeSpeed;
            speed.Write(wholeSpeed);
        }

        // The distance is in kilometres and is rounded down, so the label never runs ahead: 1.257
        // gives 125, shown as "1.25KM".
        int hundredths = (int)MathF.Floor(player.distance * 100f);
        if (hundredths != shownDistance && distance is not null)
        {
            shownDistance = hundredths;
            WriteDistance(distance, hundredths);
        }

        // The cast drops the fraction toward zero, so 5.9 shows 5 seconds, while the colour below
        // still tests the exact time.
        int seconds = (int)player.timeLeft;
        if (seconds != shownSeconds && timeLeft is not null)
        {
            shownSeconds = seconds;
            WriteTime(timeLeft, seconds);
        }

        timeLeft?.Color = player.timeLeft > RedTimeBelow ? Color.White : new Color(1f, 0f, 0f, 1f);
        if (isUpdateDistance && Race is { requireDistance: > 0f } race)
        {
            // The requirement is in metres and the distance in kilometres, hence the division: 1.5
            // km of 3000 m gives 0.5, which puts the marker at half of sizeBar. The ratio is not
            // clamped here.
            float ratio = player.distance / (race.requireDistance / 1000f);
            fillDistance?.FillAmount = ratio;
            playerPoint?.AnchoredX = sizeBar * ratio;
        }
    }

    private void UpdateDial(float kmh)
    {
        // At 150 km/h the share is 0.5 and the needle stands at 225 - 135 = 90 degrees. Above 300
        // km/h the clamp holds it at -45, though the number label goes on rising.
        float share = Maths.Clamp01(kmh / DialTopSpeed);
        speedNeedle?.Owner.LocalRotation = Rotations.Euler(0f, 0f, NeedleFromDegrees - share * NeedleSweepDegrees);
        speedArc?.FillAmount = share;
    }

    /// <summary>"1.25KM": the distance with two decimals, written without a new string each frame.</summary>
    private void WriteDistance(Label label, int hundredths)
    {
        int length = 0;
        // For 125 hundredths the parts are 125 / 100 = 1, then 12 % 10 = 2, then 125 % 10 = 5. The
        // decimals are written digit by digit so that a zero is kept, as in "1.05KM".
        Append(ref length, hundredths / 100);
        numberScratch[length++] = '.';
        numberScratch[length++] = (char)('0' + hundredths / 10 % 10);
        numberScratch[length++] = (char)('0' + hundredths % 10);
        numberScratch[length++] = 'K';
        numberScratch[length++] = 'M';
        label.Write(numberScratch.AsSpan(0, length));
    }

    /// <summary>"1m 5s": whole minutes and seconds, as the clock has them.</summary>
    private void WriteTime(Label label, int seconds)
    {
        int length = 0;
        // The sign is written once and the rest works on a positive number; otherwise -65 would
        // give "-1m -5s" instead of "-1m 5s".
        if (seconds < 0)
        {
            numberScratch[length++] = '-';
            seconds = -seconds;
        }

        Append(ref length, seconds / 60);
        numberScratch[length++] = 'm';
        numberScratch[length++] = ' ';
        Append(ref length, seconds % 60);
        numberScratch[length++] = 's';
        label.Write(numberScratch.AsSpan(0, length));
    }

    private void Append(ref int length, int number)
    {
        // Eleven characters hold the longest int, "-2147483648", so the formatting cannot run out
        // of room.
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out int written, provider: CultureInfo.InvariantCulture);
        digits[..written].CopyTo(numberScratch.AsSpan(length));
        length += written;
    }

    public void MissionSetUp()
    {
        // Everything is hidden first, so a race without a mission leaves with no panel from an
        // earlier one.
        _checkPoint?.Owner.SetActive(false);
        _mission?.SetActive(false);
        _valueMission?.Owner.SetActive(false);
        if (GameData.SelectedMode != EModeGame.Mission || GameAPI.Instance._currentMission is not { } mission)
            return;

        _mission?.SetActive(true);
        if (_checkPoint is not null && Race is { requireDistance: > 0f } race)
        {
            // Both distances share a unit: a bonus at 1500 of 3000 on a bar 400 wide puts the
            // marker at 200.
            _checkPoint.AnchoredX = mission.distanceBonusTime / race.requireDistance * sizeBar;
            _checkPoint.Owner.SetActive(!mission.isBonus);
        }

        string within = Format(" within <color=#FFD340>{0}</color> seconds", mission.timeRequire);
        switch (mission.missionType)
        {
            case EMissionType.NearMiss:
            case EMissionType.Destroy:
                string goal = mission.missionType == EMissionType.NearMiss
                    ? "Near Miss <color=#8BC557>{0}</color> Times"
                    : "Destroy <color=#8BC557>{0}</color> Cars";
                _descMission?.Text = Format(goal, mission.value);
                _valueMission?.Owner.SetActive(true);
                _valueMission?.Text = Format("{0}/{1}", MissionManager.Instance?.currentValue ?? 0, mission.value);
                break;
            // The guarded case has to precede the plain Normal one, which would take bonus
            // missions too.
            case EMissionType.Normal when mission.isBonus:
                _descMission?.Text = "Get as much gold and gems as possible" + within;
                break;
            case EMissionType.Normal:
                _descMission?.Text = Format("Complete <color=#00D99A>{0:F1} km</color>", mission.value / 1000f) + within;
                break;
        }
    }

    public void ShowMissionDone(bool isComplete)
    {
        missionComplete?.SetActive(isComplete);
        missionFail?.SetActive(!isComplete);
        if (isComplete)
        {
            if (_fxComplete is not null)
            {
                // The tick replaces the counter only when there is an effect to play with it.
                _valueMission?.Owner.SetActive(false);
                _tick?.SetActive(true);
                _fxComplete.Play();
            }

            GameData.LastPlayWin = true;
        }

        // The delay runs in real time, so a frozen or slowed game does not hold back the sound. An
        // interstitial comes first if its remote switch is on; an absent switch counts as off.
        Tween.Call(AppearSoundDelay, () =>
        {
            string placement = isComplete ? "mission_done" : "mission_fail";
            string key = isComplete ? "ad_inter_pos_mission_done_active" : "ad_inter_pos_mission_fail_active";
            if (RemoteConfigManager.GetBoolean(key, false))
                AdsManager.ShowInterstitial(placement, null, 0f, null);

            (isComplete ? SoundID.ui_notify_complete : SoundID.ui_notify_fail).Play();
        }, this).InRealTime();
    }

    public void NitroOnClicked()
    {
        // The nitro button's Clicked event arrives here and is passed back to its OnClick, so a
        // press before the race has started spends nothing.
        if (Race is { gameStarted: true })
            nitroButton?.OnClick();
    }

    /// <summary>Freezes the race and every sound in it, and opens the pause screen.</summary>
    /// <remarks>
    /// Not during the lesson on knocking cars out, which holds the race still itself: the resume would set it going
    /// under a lesson that still waits for its button.
    /// </remarks>
    public void PauseGameOnClicked()
    {
        // Only a playing race can be paused, so a repeated press does not open a second pause
        // screen.
        if (Race is not { } race || race.world.GameState != RaceState.Playing || Main.UI.IsShowing(Main.UI.Get<PausedUI>()))
            return;

        if (tutorial is { Owner.IsActive: true })
            return;

        Main.UI.Open<PausedUI>();
        RaceSounds.PauseAll();
        Time.Scale = 0f;
        SoundID.ui_click.Play();
        // Other code reads this state: OnFrame ignores the pause and nitro keys, and the nitro
        // button's failed-ad notice leaves time frozen.
        race.world.GameState = RaceState.Paused;
    }

    public void ChangeCameraOnClicked()
    {
        if (Race is not { } race)
            return;

        race.world.ChangeCameraMode();
        SoundID.ui_click.Play();
    }

    private static string Format(string format, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
