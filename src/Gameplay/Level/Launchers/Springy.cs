/*
 * Turns the pad's roll into a direction name once at start, then maps that name to a velocity at
 * each launch. The base class sets the jump flags and plays the sound before it calls Launch.
 */
namespace Vorrelin.Gameplay;

/// <summary>A spring pad that launches the heroine away from the side it stands on, which it reads from its roll.</summary>
[Plays(Boing)]
public sealed class Springy : LaunchPad
{
    public const string UpLeft = "upleft", UpRight = "upright";

    const string Boing = "Spring-Boing";
    const float Speed = 38;
    const float DiagonalSideSpeed = 20;

    public required ParticleSystem puff;
    public string gravDir = "";

    /// <summary>
    /// Diagonals are matched first; if no side is found either, the preset gravDir stays.
    /// </summary>
    protected override void OnStart() => gravDir = Maths.RoundToInt(Entity.Euler.Z) switch
    {
        45 => UpLeft,
        315 => UpRight,
        _ => Directions.SideOf(Entity) ?? gravDir,
    };

    /// <summary>
    /// Negative move_y is upward, so Down gives -38 and throws her up. Straight pads replace one
    /// axis and keep the other.
    /// </summary>
    protected override void Launch(Heroine heroine)
    {
        Entity.Get<Animator>().Play(Boing, 0);
        puff.Play();
        (heroine.move_x, heroine.move_y) = gravDir switch
        {
            Directions.Down => (heroine.move_x, -Speed),
            Directions.Up => (heroine.move_x, Speed),
            Directions.Left => (Speed, heroine.move_y),
            Directions.Right => (-Speed, heroine.move_y),
            UpLeft => (-DiagonalSideSpeed, -Speed),
            UpRight => (DiagonalSideSpeed, -Speed),
            _ => (heroine.move_x, heroine.move_y),
        };
    }
}
