/*
 * Gives each control a text to store and a text to show. Path and DisplayText take keys and
 * pointer buttons from their enum names, and pad controls from a table indexed by the control's
 * offset from the first pad button. ToString puts the device before the path, and TryParse finds
 * the control whose ToString equals a given text.
 */
using System.Text.RegularExpressions;

namespace ClosePass.Engine;

public readonly partial record struct InputControl
{
    /// <summary>Buttons in the order of <see cref="PadButton"/>, then both halves of each <see cref="PadAxis"/>.</summary>
    private static readonly (string Path, string Text)[] PadNames =
    [
        ("buttonSouth", "A"), ("buttonEast", "B"), ("buttonWest", "X"), ("buttonNorth", "Y"),
        ("start", "Start"), ("select", "Select"),
        ("leftShoulder", "LB"), ("rightShoulder", "RB"),
        ("leftStickPress", "L3"), ("rightStickPress", "R3"),
        ("dpad/left", "Pad Left"), ("dpad/right", "Pad Right"), ("dpad/up", "Pad Up"), ("dpad/down", "Pad Down"),
        ("leftStick/right", "LS Right"), ("leftStick/left", "LS Left"),
        ("leftStick/up", "LS Up"), ("leftStick/down", "LS Down"),
        ("rightStick/right", "RS Right"), ("rightStick/left", "RS Left"),
        ("rightStick/up", "RS Up"), ("rightStick/down", "RS Down"),
        ("leftTrigger", "LT"), ("", ""), ("rightTrigger", "RT"), ("", ""),
    ];

    /// <summary>The control's name within its device, such as "LeftShift" or "dpad/up".</summary>
    public string Path => Device switch
    {
        InputDevice.Keyboard => ((Key)Index).ToString(),
        InputDevice.Pointer => ((PointerButton)(Index - FirstPointerButton)).ToString(),
        _ => PadNames[Index - FirstPadButton].Path,
    };

    /// <summary>What a player calls it, such as "Left Shift" or "RT".</summary>
    public string DisplayText => Device switch
    {
        InputDevice.Keyboard => WordStart().Replace(Path.Replace("Digit", ""), " "),
        InputDevice.Pointer => $"{Path} Click",
        _ => PadNames[Index - FirstPadButton].Text,
    };

    /// <summary>Reads what <see cref="ToString"/> wrote.</summary>
    public static bool TryParse(string? text, out InputControl control)
    {
        // Compares exactly, case included, and builds strings for each control it tries; null
        // matches none.
        for (int index = 1; index < Count; index++)
        {
            control = new InputControl(index);
            // Without the length check, a trigger's unused half, whose path is empty, could be
            // returned.
            if (control.Path.Length > 0 && control.ToString() == text)
                return true;
        }

        control = None;
        return false;
    }

    /// <summary>
    /// Renaming a key or a pad path makes text written earlier unreadable to TryParse.
    /// </summary>
    public override string ToString() => $"{Device}/{Path}";

    /// <summary>
    /// Matches a place, not a character, so no letter is lost: "LeftShift" becomes "Left Shift",
    /// while "F12" stays whole.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordStart();
}
