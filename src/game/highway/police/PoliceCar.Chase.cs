/*
 * Runs a police car's chase as a state machine, driven from the physics step. The avoidance checks
 * come first and leave haveBlockForward for Block to read; HandleState then picks the state, and
 * ChangeState turns it into a heading and a new speed. MoveForward runs before ChangeState, so a
 * speed set there moves the car on the next step. The curves also convert units: a player at 100
 * km/h times 0.3 gives 30 m/s.
 */
namespace ClosePass.Game;

// The police chase: behind, forward, alongside and into the player, with the other police cars kept out of the way.
public sealed partial class PoliceCar
{
    private const float SideSeconds = 0.15f;
    private const float AttackSeconds = 0.25f;
    private const float SirenReach = 7f;
    private const float AlertReach = 15f;
    private const float DodgeChoiceSeconds = 1f;
    private const float CentreBand = 3f;

    private int StarLevel => Race?.world.StarLevel ?? 0;

    /// <summary>
    /// The player's and this car's distances from the start of the race, in metres. Measured from the start rather
    /// than from the origin, their ratio, which the speed curves read, does not jump when the world shifts back.
    /// </summary>
    private (float Player, float Police) Distances()
    {
        if (Player is not { } player)
            return (0f, Owner.Position.Z);

        // distanceSave is in km. With 2 km saved, z 480 here and 500 for the player become 2480
        // and 2500: a share of 0.992, where bare z would give 0.96.
        float shifted = player.distanceSave * 1000f;
        return (player.distance * 1000f, Owner.Position.Z + shifted);
    }

    public void KeyBoardControl(bool right, bool left, bool faster, bool slower)
    {
        // Steering grows by 0.1 a call, whatever the frame time, so full lock takes ten calls from
        // the centre; letting go drops it to 0 at once.
        if (right)
            InputX = Maths.Clamp(InputX + 0.1f, -1f, 1f);
        else if (left)
            InputX = Maths.Clamp(InputX - 0.1f, -1f, 1f);
        else
            InputX = 0f;

        if (faster)
            speed = Maths.Clamp(speed + Time.Delta, 20f, maxSpeed);
        else if (slower)
            speed = Maths.Clamp(speed - Time.Delta, 20f, maxSpeed);
    }

    private bool BlockedAhead(int mask)
    {
        foreach (var point in pointsCheck)
        {
            // The ray runs down the road, not along the car's nose, so a car in mid-turn still
            // looks straight ahead.
            if (Physics.Raycast(point.Position, Vectors.Forward, detectionDistance, mask))
                return true;
        }

        return false;
    }

    private void AvoidAllies()
    {
        haveBlockForward = BlockedAhead(AllyLayer);
        if (haveBlockForward)
            Dodge(ref timeAvoidAlly);
    }

    private void AvoidPlayer()
    {
        if (BlockedAhead(playerLayer))
            Dodge(ref timeAvoidPlayer);
    }

    /// <summary>
    /// Each caller passes its own timer by reference, so dodging a car and dodging the player draw
    /// sides on separate clocks, though both share the canMove flags that hold the side between
    /// draws.
    /// </summary>
    private void Dodge(ref float lastChoice)
    {
        float x = Owner.Position.X;
        if (x > CentreBand)
        {
            DodgeLeft();
        }
        else if (x < -CentreBand)
        {
            DodgeRight();
        }
        else if (Time.Now - lastChoice > DodgeChoiceSeconds)
        {
            lastChoice = Time.Now;
            if (Rng.Value > 0.5f)
                DodgeLeft();
            else
                DodgeRight();
        }
        else if (canMoveRight)
        {
            Turn(TurnAngle);
        }
        else if (canMoveLeft)
        {
            Turn(-TurnAngle);
        }
        else
        {
            // Each dodge leaves one flag set, so this is for a car with no side chosen yet; it
            // loses a tenth of its speed per call.
            speed *= 0.9f;
        }
    }

    private void DodgeLeft()
    {
        canMoveLeft = true;
        canMoveRight = false;
        Turn(-TurnAngle);
    }

    private void DodgeRight()
    {
        canMoveRight = true;
        canMoveLeft = false;
        Turn(TurnAngle);
    }

    private void Sirens()
    {
        if (Player is not { } player || MathF.Abs(Owner.Position.Z - player.Owner.Position.Z) > SirenReach)
            return;

        if (Time.Now - timerAlertPolice <= delaySoundPolice)
            return;

        timerAlertPolice = Time.Now;
        if (Rng.Value <= 0.5f)
        {
            GameSounds.AnyOf(SoundID.police_siren_1, SoundID.police_siren_6).Play();
            delaySoundPolice = Rng.Range(4f, 8f);
        }
        else
        {
            GameSounds.AnyOf(SoundID.mode_police_radio_talk_1, SoundID.mode_police_radio_talk_3).Play();
            delaySoundPolice = Rng.Range(1f, 5f);
        }
    }

    public void HandleState()
    {
        if (Race is null || Player is not { } player)
        {
            state = PoliceState.Forward;
            return;
        }

        float p = player.Owner.Position.Z;
        float q = Owner.Position.Z;
        if (!isFollow)
        {
            // Bare z is enough here, since only the difference counts. With the player at z 100,
            // below 98 is behind, above 101 is ahead, and anything between starts the run
            // alongside.
            if (q < p - 2f)
                state = PoliceState.Behind;
            else if (q > p + 1f)
                state = PoliceState.Forward;
            else
                StartFollowing(player);

            return;
        }

        // Once following, position is ignored until the attack ends: just over 0.15 s alongside,
        // then 0.25 s turning in. A spell not yet over matches no case and leaves the state alone.
        switch (state)
        {
            case PoliceState.Follow:
                StartFollowing(player);
                break;
            case PoliceState.SideLeft or PoliceState.SideRight when Time.Now - timerFollow > SideSeconds:
                timerFollow = Time.Now;
                state = state == PoliceState.SideLeft ? PoliceState.AttackLeft : PoliceState.AttackRight;
                break;
            case PoliceState.AttackLeft or PoliceState.AttackRight when Time.Now - timerFollow > AttackSeconds:
                canBlock = true;
                timeBlock = BlockDelay(StarLevel);
                // The next call chooses by position again, so a car still level starts another
                // attack.
                isFollow = false;
                isAlerted = false;
                break;
        }
    }

    private void StartFollowing(PlayerCtrl player)
    {
        isFollow = true;
        timerFollow = Time.Now;
        // The side names the direction of the attack, not the car's place: a car to the player's
        // right gets SideLeft, since it must turn left to hit.
        state = Owner.Position.X > player.Owner.Position.X ? PoliceState.SideLeft : PoliceState.SideRight;
    }

    /// <summary>Seconds a car waits ahead of the player before it cuts across: the more stars, the sooner.</summary>
    public static float BlockDelay(int stars)
    {
        if (stars >= 5)
            return 0f;

        if (stars >= 2)
            return Rng.Value < 0.5f ? 0f : 0.25f;

        // One draw split in three: 0.7 gives 0.5 s, 0.5 gives 0.25 s, 0.2 gives no wait.
        float r = Rng.Value;
        return r > 0.66f ? 0.5f : r < 0.33f ? 0f : 0.25f;
    }

    /// <summary>Seconds over which the car's speed closes on the player's: the more stars, the quicker.</summary>
    public static float LerpTime(int stars) => stars switch
    {
        <= 0 => Rng.Range(2, 4),
        <= 2 => Rng.Range(1, 4),
        <= 4 => Rng.Range(1, 3),
        _ => 1f,
    };

    private void ChangeState()
    {
        switch (state)
        {
            case PoliceState.Behind:
                AIBehindPlayer();
                break;
            case PoliceState.AttackRight:
                Turn(TurnAngle);
                AIFollowPlayer();
                break;
            case PoliceState.AttackLeft:
                Turn(-TurnAngle);
                AIFollowPlayer();
                break;
            case PoliceState.Forward:
                Block();
                AIFollowPlayer();
                break;
            default:
                AIFollowPlayer();
                break;
        }
    }

    public void AIBehindPlayer()
    {
        if (Player is not { } player)
            return;

        var (p, q) = Distances();
        if (q < p - 1f)
        {
            curveTime = DrivenCar.Ratio(q, p);
            multiplier = curveFollowUp.Evaluate(curveTime);
        }
        else if (q > p + 1f)
        {
            curveTime = DrivenCar.Ratio(p, q);
            multiplier = curveFollowDown.Evaluate(curveTime);
        }
        else
        {
            curveTime = 1f;
            multiplier = 1f;
        }

        speed = player.speed * multiplier;
        AlertCheck(player);
    }

    private void AIFollowPlayer()
    {
        if (Player is not { } player)
            return;

        var (p, q) = Distances();
        float smoothing;
        if (q < p - 1f)
        {
            curveTime = DrivenCar.Ratio(q, p);
            multiplier = curveFollowUp.Evaluate(curveTime);
            smoothing = timeLerpBehind;
        }
        else if (q > p + 1f)
        {
            curveTime = DrivenCar.Ratio(p, q);
            multiplier = curveFollowDown.Evaluate(curveTime);
            smoothing = LerpTime(StarLevel);
        }
        else
        {
            // Level but not behind, curveTime keeps its last value and the up curve is read there.
            if (q < p)
                curveTime = DrivenCar.Ratio(q, p);

            multiplier = curveFollowUp.Evaluate(curveTime);
            smoothing = LerpTime(StarLevel);
        }

        // Closes a share of the gap each step: a 0.02 s step with smoothing 2 closes a hundredth.
        // The clamp prevents overshoot when smoothing is shorter than a step.
        speed += (player.speed * multiplier - speed) * Maths.Clamp01(Time.PhysicsStep / smoothing);
    }

    private void Block()
    {
        if (!canBlock || haveBlockForward || Player is not { } player)
            return;

        // The wait counts only steps with no car in front. Even with timeBlock 0 one step is spent
        // here, as 0 <= 0 holds.
        if (timerDelay <= timeBlock)
        {
            timerDelay += Time.PhysicsStep;
            return;
        }

        float gap = player.Owner.Position.X - Owner.Position.X;
        if (gap > 1f)
        {
            Turn(TurnAngle);
        }
        else if (gap < -1f)
        {
            Turn(-TurnAngle);
        }
        else
        {
            // Within 1 m of the player's line the car straightens, and must wait again before the
            // next cut.
            timerDelay = 0f;
            Turn(0f);
        }
    }

    private void AlertCheck(PlayerCtrl player)
    {
        // With the player at z 100 the warning waits for z 85; isAlerted then blocks repeats until
        // an attack ends.
        if (isAlerted || Owner.Position.Z < player.Owner.Position.Z - AlertReach)
            return;

        isAlerted = true;
        GameplayUI.Current?.policeUI?.ShowWarning(Owner.Position.X < player.Owner.Position.X, true);
    }
}
