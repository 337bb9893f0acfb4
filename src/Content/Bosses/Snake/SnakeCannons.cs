/*
 * Sets up the snake arena's two cannons with their buttons, sights and arrows. Build calls AddSide
 * once for each side and only then links the two buttons, as each needs the other to exist.
 * AddSide mirrors a side by the sign of its x positions and gives the button its cannon, and the
 * cannon its ball factory, sound and smoke.
 */
namespace Vorrelin.Content;

/// <summary>
/// The two cannons of the snake's arena, which fire up and inward, and the buttons behind them that take turns.
/// </summary>
public static class SnakeCannons
{
    const float Elevation = 55;
    const float PivotHeight = 1.5f;
    const float BallScale = 1.5f;

    static ParticleStyle Smoke => field ??= Particles.Puff with { Burst = 14, Size = (0.7f, 1.3f), Speed = (4, 10) };

    [Thing("snakeCannons")]
    static Entity Build(Placement at)
    {
        var battery = new Entity("Cannons").At(at.Floor);
        var cannonCells = at.Number("cannons", 6.5f);
        var cannonX = cannonCells * Terrain.Cell;

        // Its cell keeps the scenery away from the middle only; a tree behind a cannon would seem to grow out of it.
        var (near, far) = ((int)MathF.Floor(cannonCells) - 1, (int)MathF.Ceiling(cannonCells) + 1);
        // With cannons at 6.5 cells, near is 6 - 1 = 5 and far is 7 + 1 = 8, so columns 5 to 8 on
        // both sides are cleared. On the left the far column comes first, to keep the lower number
        // in front.
        at.Level.Terrain.KeepClear(at.Row, at.Column - far, at.Column - near);
        at.Level.Terrain.KeepClear(at.Row, at.Column + near, at.Column + far);
        var buttonX = at.Number("buttons", 9.75f) * Terrain.Cell;
        var left = AddSide(battery, -cannonX, -buttonX);
        var right = AddSide(battery, cannonX, buttonX);
        (left.otherBossButton, right.otherBossButton) = (right, left);
        // Just one of the pair starts hidden, so the right button has the first turn.
        left.hidden = true;
        return battery;
    }

    static blockButton AddSide(Entity battery, float cannonX, float buttonX)
    {
        var carriage = battery.AddPart("Carriage", SnakeMeshes.Carriage, new(cannonX, 0, 0));
        carriage.Layer = Layers.Ground;
        carriage.Tag = Tags.Cannon;
        // The centre is at half the height, 2.75 / 2 = 1.375, which rests the box on the floor.
        carriage.Add(new BoxCollider(new(2.4f, 2.75f, 2), new(0, 1.375f, 0)));

        var gun = carriage.AddChild("Boss Cannon", new(0, PivotHeight, 0));
        // The barrel's muzzle points along -z, so the gun looks away from its target. For the
        // right cannon that is outward and down, about (0.57, -0.82), which makes the muzzle point
        // inward and up.
        gun.LocalRotation = Maths.LookRotation(new(MathF.Sign(cannonX) * Maths.Cos(Elevation), -Maths.Sin(Elevation), 0));
        gun.AddPart("Barrel", SnakeMeshes.Barrel, material: Material.Glossy);

        var stand = battery.AddChild(Switches.Button()).At(buttonX, 0);
        stand.Name = buttonX < 0 ? "Left Button" : "Right Button";
        var button = stand.Get<blockButton>();
        button.bossButton = true;
        button.cannon = gun.Add(new bossCannon
        {
            ani = gun.Add(new Animator(SnakeClips.Cannon)),
            cannonBall = () => Projectiles.Ball().Scaled(BallScale),
            m_audio = gun.Add(new AudioSource()),
            clip = SnakeSounds.CannonShot,
            landDust = gun.AddParticles("Smoke", Smoke, new(0, 0, -2.4f)),
        });

        var cues = battery.AddChild(new Entity("Cues") { Active = false }).With(new Animator(SnakeClips.Beckon));
        cues.AddPart("Arrow", SnakeMeshes.Arrow, new(buttonX, 3, 1.2f));
        // The sights are not a child of the gun, so they copy its pivot height and rotation. Dots
        // sits inside them so that the clip can slide it along the line of fire by moving it on
        // its own z axis.
        cues.AddChild("Sights", new(cannonX, PivotHeight, 0.6f)).LocalRotation = gun.LocalRotation;
        cues.Child("Sights").AddPart("Dots", SnakeMeshes.Sights, material: Particles.Chunky);
        stand.Add(new ShownWhileRaised { shown = cues });
        return button;
    }
}
