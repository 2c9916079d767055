namespace Samvi;

/// <summary>Where on the screen a banner or medium rectangle is anchored.</summary>
public enum AdUnitPosition
{
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Center = 6,
    LeftCenter = 7,
    RightCenter = 8,
    Custom = 9,
}
