namespace ClosePass.Game;

// The pace: the player's speed in km/h, times a speed curve, becomes this car's speed in m/s. The curve reads the
// share of one z in the other, the police car's in the player's while behind, the player's in the police car's while
// ahead. That share starts again from the shifted world's new z after every shift back to the origin, so the curves
// are authored to hold at every share.
public sealed partial class PoliceCar
{
    private const float AlongsideReach = 1f;
    private const float AlertReach = 15f;

    public void AIBehindPlayer()
    {
        if (Player is not { } player)
            return;

        float p = player.Owner.Position.Z;
        float q = Owner.Position.Z;
        if (q < p - AlongsideReach)
        {
            curveTime = DrivenCar.Ratio(q, p);
            multiplier = curveFollowUp.Evaluate(curveTime);
        }
        else if (q > p + AlongsideReach)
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

        float p = player.Owner.Position.Z;
        float q = Owner.Position.Z;
        float smoothing;
        if (q < p - AlongsideReach)
        {
            curveTime = DrivenCar.Ratio(q, p);
            multiplier = curveFollowUp.Evaluate(curveTime);
            smoothing = timeLerpBehind;
        }
        else if (q > p + AlongsideReach)
        {
            curveTime = DrivenCar.Ratio(p, q);
            multiplier = curveFollowDown.Evaluate(curveTime);
            smoothing = LerpTime(StarLevel);
        }
        else
        {
            if (q < p)
                curveTime = DrivenCar.Ratio(q, p);

            multiplier = curveFollowUp.Evaluate(curveTime);
            smoothing = LerpTime(StarLevel);
        }

        speed += (player.speed * multiplier - speed) * Maths.Clamp01(Time.PhysicsStep / smoothing);
    }

    /// <summary>Seconds over which the car's speed closes on the player's: the more stars, the quicker.</summary>
    public static float LerpTime(int stars) => stars switch
    {
        <= 0 => Rng.Range(2, 4),
        <= 2 => Rng.Range(1, 4),
        <= 4 => Rng.Range(1, 3),
        _ => 1f,
    };

    /// <summary>Once an approach, the side warning when the car has come within reach behind the player.</summary>
    private void AlertCheck(PlayerCtrl player)
    {
        if (isAlerted || Owner.Position.Z < player.Owner.Position.Z - AlertReach)
            return;

        isAlerted = true;
        GameplayUI.Current?.policeUI?.ShowWarning(Owner.Position.X < player.Owner.Position.X, true);
    }
}
