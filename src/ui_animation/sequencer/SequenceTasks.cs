/*
 * Defines one set of bit flags for each kind of part, which StepAnimation tests one by one. Values
 * combine, so an RtTask of 3 moves and scales. A new flag needs the next unused power of two and
 * its own test in the matching Animate overload.
 */
namespace Glintra;

// Which properties a step animates, for each kind of object.
[Flags]
public enum RtTask
{
    None = 0,
    AnchoredPosition = 1,
    LocalScale = 2,
    LocalEulerAngles = 4,
    SizeDelta = 8,
    AnchorMin = 16,
    AnchorMax = 32,
    Pivot = 64,
}

[Flags]
public enum TransTask
{
    None = 0,
    LocalPosition = 1,
    LocalScale = 2,
    LocalEulerAngles = 4,
}

[Flags]
public enum ImgTask
{
    None = 0,
    Color = 1,
    FillAmount = 2,
}

[Flags]
public enum CgTask
{
    None = 0,
    Alpha = 1,
}

[Flags]
public enum CamTask
{
    None = 0,
    BackgroundColor = 1,
    OrthographicSize = 2,
}

[Flags]
public enum RichTextTask
{
    None = 0,
    Color = 1,
    MaxVisibleCharacters = 2,
}
