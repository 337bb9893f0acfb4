namespace Vorrelin.Content;

/// <summary>How loud an effect comes out at its loudest, in decibels below full scale. Music plays at about -27.</summary>
public enum Loudness
{
    /// <summary>Ambience, and loops that several things play at once.</summary>
    Faint = -31,

    /// <summary>What is heard all the time: bounces, menu ticks, hums.</summary>
    Soft = -25,

    Normal = -21,

    /// <summary>Rewards, shots and hits.</summary>
    Loud = -17,

    /// <summary>Explosions and roars; a few times a level at most.</summary>
    Huge = -14,
}
