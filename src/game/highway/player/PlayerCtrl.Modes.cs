/*
 * Runs the rules that end a race: clocks and distance by mode, a challenge's goals, and the hit
 * points and minimum speed of a police chase. Each check reports its outcome to GameplayManager as
 * GameWin or GameLose. Flip and barrier damage both go through TakeDamageThenRearm, which shuts
 * out further hits of either kind until its timer ends, and they share lastTimeColision.
 * MissionGroundedDetection stands apart, shaping jumps and landings by changing the body's
 * velocity.
 */
namespace ClosePass.Game;

// The clock and goal of each mode, the police chase's hit points and crawl rule, and the bonus road's jumps.
public sealed partial class PlayerCtrl
{
    public const string EngineSmokePath = "Pelto_EngineSmoke";

    private const float DamageRearm = 1f;
    private const float HitSpacing = 0.1f;
    private const float LowSpeedWarningAfter = 1f;

    public void TakeDamage()
    {
        if (Time.Now - timeSidePolice > HitSpacing)
        {
            timeDelayDamage = Time.Now;
            currentHp--;
            Police?.ActiveLowSpeedWarning(true, false);
            UpdateHP();
        }

        // Tested on each call, even when the spacing above kept this hit from costing a point.
        if (currentHp > 0)
            return;

        GameplayUI.Current?.ShowGlass(true);
        // InitCarModePolice starts reviveTimes at 2 and each revive takes one, so a first and
        // second defeat are losses, and one after both revives ends the chase as a win.
        if (reviveTimes != 0)
            GameplayManager?.GameLose(true);
        else
            GameplayManager?.GameWin();
    }

    private static PoliceUI? Police => GameplayUI.Current?.policeUI;

    private void UpdateHP()
    {
        Police?.SetHp((float)currentHp / MaxHp);
        // Smoke starts at a third of full health: with a MaxHp of 9, at 3 points.
        if (currentHp > MaxHp / 3)
            return;

        // Created at the first need and kept for reuse, since InitCarModePolice only hides it. If
        // the load fails the field stays null and the next low-health update tries again.
        if (vfxSmoke is null && Resources.Load<Template>(EngineSmokePath) is { } smoke)
        {
            vfxSmoke = smoke.Instantiate(Owner);
            vfxSmoke.LocalRotation = Quaternion.Identity;
        }

        vfxSmoke?.SetActive(true);
    }

    private void DamageByFlip()
    {
        if (Owner.Position.Y <= 1f || Time.Now - lastTimeColision <= TimeColisionCheck)
            return;

        // Set before the rearm test, so a flip that costs nothing still starts the wait for the
        // next check.
        lastTimeColision = Time.Now;
        if (!canTakeDamageNext)
            return;

        Logg.Log($"Flip damage: velocity {Rigid.Velocity}, angles {Owner.EulerAngles}");
        TakeDamageThenRearm();
    }

    private void DamageByBarrier()
    {
        // Needs a collision noted within the last 0.35 s. Renewing that time below keeps the
        // window open while the car goes on scraping, so one contact can cost several points,
        // spaced by the rearm delay.
        bool scrapes = Time.Now - lastTimeColision < 0.35f && speed > speedToCollision && !IsShielded
            && Rigid.Velocity.Z > 30f;
        if (!scrapes)
            return;

        lastTimeColision = Time.Now;
        if (canTakeDamageNext)
            TakeDamageThenRearm();
    }

    private void TakeDamageThenRearm()
    {
        // Lowered before the damage is dealt and raised again by a real-time timer, so slow motion
        // does not lengthen the pause.
        canTakeDamageNext = false;
        TakeDamage();
        Tween.Call(DamageRearm, () => canTakeDamageNext = true, this).InRealTime();
    }

    /// <summary>
    /// Counts only unbroken slow driving: one call at speedLow or above sets the timer back to zero
    /// and clears the warning.
    /// </summary>
    public void CheckLowSpeed()
    {
        if (speed >= speedLow)
        {
            timerLowSpeed = 0f;
            Police?.ActiveLowSpeedWarning(false, true);
            return;
        }

        timerLowSpeed += Time.Delta;
        if (timerLowSpeed > timeLowSpeed)
        {
            if (reviveTimes != 0)
                GameplayManager?.GameLose(false);
            else
                GameplayManager?.GameWin();

            return;
        }

        // Short dips below the limit stay silent for the first second.
        Police?.ActiveLowSpeedWarning(timerLowSpeed > LowSpeedWarningAfter, true);
    }

    public void CheckFinishGame()
    {
        if (GameplayManager is not { } manager)
            return;

        switch (Mode)
        {
            case EModeGame.Mission:
                timeLeft -= Time.Delta;
                if (timeLeft < 0f)
                {
                    timeLeft = 0f;
                    // In a bonus mission lasting until the clock runs out is the goal, so the same
                    // event wins.
                    if (isBonus)
                        manager.GameWin();
                    else
                        manager.GameLose(false);
                }

                // EndRace clears gameStarted, so mission goals are no longer checked after the
                // race has ended.
                if (manager.gameStarted)
                    MissionManager.Instance?.GameOverHandle();

                break;
            case EModeGame.Dual:
                CountUp();
                // distance is in kilometres and requireDistance in metres: a duel of 1500 is
                // reached at 1.5.
                if (distance >= manager.requireDistance / 1000f)
                {
                    if (isLoseDual)
                        manager.GameLose(false);
                    else
                        manager.GameWin();
                }

                break;
            case EModeGame.Challenge:
                timeLeft -= Time.Delta;
                if (timeLeft < 0f)
                    manager.GameLose(false);

                break;
            default:
                CountUp();
                break;
        }
    }

    private void CountUp()
    {
        // Holds the clock at its final value once the race has ended.
        if (!crashed)
            timeLeft += Time.Delta;
    }

    public void CheckRequireGame()
    {
        if (Mode != EModeGame.Challenge || gameRequire is not LvChallengeConfig { challengeStats: var goal })
            return;

        bool reached;
        // A points goal replaces the other two. Without one, both counts must be met, and a goal
        // of 0 is met from the start: nearmiss 5 with destroy 0 is won on the fifth near miss.
        if (goal.points > 0)
        {
            GameplayUI.Current?.topLeftUI?.UpdatePoint(points, goal.points);
            reached = points >= goal.points;
        }
        else
        {
            reached = nearMisses >= goal.nearmiss && numDestroy >= goal.destroy;
        }

        if (reached)
            GameplayManager?.GameWin();
    }

    private void MissionGroundedDetection()
    {
        if (Physics.Raycast(Owner.Position, -Vectors.Up, out var hit, 2f, ~0))
        {
            // The ray takes in every layer, but only the road counts as a landing. Above anything
            // else the car gets neither the landing effects nor the air limits below.
            if (!isGrounded && hit.Object.Layer == HighwayLayers.Road)
            {
                World?.ShakeCamera(0.3f, 0.2f);
                CarController?.PlayCrashSound();
                Rigid.Velocity *= 2f;
                isGrounded = true;
            }

            return;
        }

        // True only on the first call without ground, so slow motion starts once per jump.
        if (isGrounded)
        {
            SlowMotion();
            isGrounded = false;
        }

        var velocity = Rigid.Velocity;
        // Takes off 15% of the excess over the limit per call rather than cutting it: a climb of
        // 14 against 4 becomes 12.5. Forward speed loses 20% the same way, 38 against 18 becoming
        // 34.
        velocity.Y += (Maths.Clamp(velocity.Y, -20f, 4f) - velocity.Y) * 0.15f;
        velocity.Z += (Maths.Clamp(velocity.Z, -999f, 18f) - velocity.Z) * 0.2f;
        Rigid.Velocity = velocity;
    }
}
