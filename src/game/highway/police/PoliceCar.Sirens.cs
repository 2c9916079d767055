/*
 * Plays a siren or radio talk at even odds while the car is within 7 m of the player along the
 * road, ahead or behind, then draws a random wait before the next.
 */
namespace ClosePass.Game;

// Sirens and radio talk, while the car is level with the player.
public sealed partial class PoliceCar
{
    private const float SirenReach = 7f;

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
            // Talk draws a shorter wait than a siren's 4 to 8 s.
            delaySoundPolice = Rng.Range(1f, 5f);
        }
    }
}
