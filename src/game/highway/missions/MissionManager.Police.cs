namespace ClosePass.Game;

// The police mission: a pursuer that gains on the player at the pace the mission asks for, and a real police car
// once it has caught up.
public sealed partial class MissionManager
{
    private const float KmhToMetresPerSecond = 0.2777778f;
    private const float WarningSeconds = 3f;
    private const float SirenCycleSeconds = 6f;
    private const float CloseBehind = 200f;
    private const float ReviveHeadStart = 600f;

    public float policeVelocity;
    public float policeTime;
    public bool policeStartChase;
    public bool poloceEndGame;
    public float policeDistance;
    public float warningtime = WarningSeconds;
    public float policeSoundTime = SirenCycleSeconds;
    public bool playSound;

    private float SpawnTime => _missionModeData?.policeSpawnTime ?? 15f;

    private void SetUpChase()
    {
        policeVelocity = _missionModeData?.GetPoliceVelocity(_currentMission) ?? 0f;
        policeTime = 0f;
        policeStartChase = false;
        poloceEndGame = false;
        warningtime = 1.5f;
        playSound = false;
    }

    private void StepChase(PlayerCtrl player)
    {
        float step = Time.PhysicsStep;
        policeTime += step;
        var display = GameplayUI.Current;
        if (!policeStartChase)
        {
            warningtime = WarningSeconds;
            if (policeTime > SpawnTime)
            {
                GameSounds.AnyOf(SoundID.mode_police_radio_talk_1, SoundID.mode_police_radio_talk_3).Play();
                display?.ShowPursuerMarker(true);
                policeStartChase = true;
            }
        }
        else
        {
            warningtime -= step;
        }

        display?.ShowPoliceWarning(policeStartChase && warningtime > 0f);
        float playerMetres = player.distance * 1000f;
        if (!policeStartChase || poloceEndGame)
        {
            display?.UpdateAIPoint(playerMetres);
            return;
        }

        policeDistance = policeVelocity * (policeTime - SpawnTime) * KmhToMetresPerSecond;
        if (policeDistance >= playerMetres)
        {
            // A car in the way behind the player holds the police back for a frame or so; the chase ends once it comes.
            poloceEndGame = Race?.world.SpawnPoliceCar() ?? true;
        }

        bool close = policeDistance >= playerMetres - CloseBehind;
        if (close || playSound)
            CycleSiren(step);

        display?.SetMissionObjects(close);
        display?.UpdateAIPoint(policeDistance);
    }

    private void CycleSiren(float step)
    {
        if (!playSound)
        {
            SoundID.police_siren_6.Play();
            playSound = true;
        }

        policeSoundTime -= step;
        if (policeSoundTime <= 0f)
        {
            playSound = false;
            policeSoundTime = SirenCycleSeconds;
        }
    }

    /// <summary>After a revive: the police cars go, and the pursuer falls 600 m back and starts over.</summary>
    public void RevivePolice()
    {
        Race?.world.RemoveAllPoliceCars();
        if (policeVelocity > 0f)
            policeTime -= ReviveHeadStart / (policeVelocity * KmhToMetresPerSecond);

        policeStartChase = false;
        poloceEndGame = false;
        SoundID.police_siren_6.Stop();
    }
}
