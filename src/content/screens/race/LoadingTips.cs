/*
 * Holds the tip texts as a fixed array, which LoadingLayout copies into the loading view.
 */
namespace ClosePass.Content;

/// <summary>The tips of the loading screen, one drawn for each loading.</summary>
internal static class LoadingTips
{
    /// <summary>
    /// Speeds and times are written out in the text and not read from the game's rules, so a
    /// changed rule needs its tip changed by hand. A tip has to fit a box of 1100 by 60 at text
    /// size 27.
    /// </summary>
    public static readonly string[] All =
    [
        "Pass close beside a car at over 80 km/h for a near miss.",
        "Near misses within two seconds of each other build a combo.",
        "Press Space for nitro: while it burns, cars you touch fly off the road.",
        "A blow from behind or head-on ends the run. Brush past the sides instead.",
        "Hold H for the high beams: the car ahead moves out of your lane.",
        "Press C to change the camera, and Escape to pause the race.",
        "In the police chase, drop below 30 km/h for 11 s and they have you.",
        "Ram a police car from the side at speed to knock it out.",
        "In a duel the rival never brakes for you. Find the gaps first.",
        "The line across the road in a mission adds seconds to your clock.",
        "Traps stand in the right-hand lanes of six-lane roads. Nitro smashes through them.",
        "Upgrade the nitro in the garage to make every boost last longer.",
        "A gamepad works everywhere: the triggers drive, the bottom button boosts.",
    ];
}
