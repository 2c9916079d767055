namespace ClosePass.Playtest;

/// <summary>What one recording of a race keeps. Every recording plays the same race, so the stems add up to the mix.</summary>
public enum Stem
{
    /// <summary>Everything, as the player hears it.</summary>
    Mix,

    /// <summary>The music group alone.</summary>
    Music,

    /// <summary>The effects group alone: the player's car, traffic, police, pick-ups and the screens.</summary>
    Effects,

    /// <summary>The sources on the player's car alone: engine, wind, tyres, nitro, horn and crashes.</summary>
    Car,
}
