/*
 * Turns a level's cannon placements into entities. The builders for the things cannon and
 * jumpcannon both go through Load, which checks the settings before anything is built, picks the
 * paint and the projectile, and has Rig assemble the root, its collider and the model. Each
 * builder then hands the rig's animator, audio and smoke to its own trigger component on the root.
 * Meshes, the recoil and the smoke style are made on first use and shared by later cannons.
 */
namespace Vorrelin.Content;

/// <summary>
/// A cannon without its trigger: the root, which sits at the muzzle, and what a <see cref="CannonBase"/> needs.
/// </summary>
public readonly record struct CannonRig(Entity Root, Animator Animator, AudioSource Audio, ParticleSystem Smoke);

/// <summary>Squat cannons that fill a cell. They are ground: the heroine can bounce on them.</summary>
public static class Cannons
{
    /// <summary>From the middle of the cell to where the shot appears.</summary>
    const float Muzzle = 0.9f;

    /// <summary>
    /// Edge of the cubic collider, a little less than the 1.8 of the drawn carriage.
    /// </summary>
    const float Size = 1.7f;

    static readonly Color Brass = Color.Hex(0xe8a93c);
    /// <summary>
    /// The same value as the plum of the slow ball in Projectiles, so a jump cannon matches its
    /// usual shot. Change both together.
    /// </summary>
    static readonly Color Plum = Color.Hex(0x8a4fd6);
    static readonly Color Olive = Color.Hex(0x5f8f4a);
    /// <summary>
    /// One barrel mesh for each paint, filled by BarrelIn and kept from then on.
    /// </summary>
    static readonly Dictionary<Color, Mesh> Barrels = [];

    static Mesh Face => field ??= new MeshBuilder().Scowl(default, 0.25f, Palette.Ink).Build();

    /// <summary>A cradle that fills the bottom of the cell.</summary>
    static Mesh Carriage => field ??= new MeshBuilder { Detail = 10 }
        .Box(Palette.Wood.Darker(0.15f), new(0, -0.76f, 0), new(1.8f, 0.48f, 1.8f), 0.12f)
        .Mirrored(mesh => mesh
            .Cylinder(Palette.Wood, new(0.58f, -0.66f, -1.06f), new(0.58f, -0.66f, -0.85f), 0.34f, 0.06f)
            .Sphere(Brass, new(0.58f, -0.66f, -1.05f), 0.12f))
        .Build();

    /// <summary>
    /// Clips find their parts by name, so "Barrel" and "Face" must match the names given in Rig.
    /// The barrel is built pointing up, so its y is its length whichever way it aims: a shot
    /// squashes it to 0.72, stretches it to 1.25 and kicks it back 0.3, and it has settled by 0.7
    /// s.
    /// </summary>
    static AnimatorController Recoil => field ??= new AnimatorController()
        .State("Idle", new AnimationClip(1, loops: true).Scale("Barrel", (0, 1), (0.5f, 1.03f), (1, 1)))
        .State("Shoot", new AnimationClip(2.1f)
            .Scale("Barrel", (0, 1), (0.08f, 1.25f, 0.72f, 1.25f), (0.16f, 0.85f, 1.25f, 0.85f), (0.7f, 1, Ease.OutElastic))
            .Move("Barrel", (0.1f, 0, 0, 0), (0.2f, 0, -0.3f, 0), (0.7f, 0, 0, 0))
            .Scale("Face", (0, 1), (0.1f, 1.15f, 0.2f, 1), (0.4f, 1.15f, 0.2f, 1), (0.55f, 1)), blend: 0)
        .Triggers("Shoot", "Idle");

    static ParticleStyle MuzzleSmoke => field ??= Particles.Puff with { Spread = 55, Speed = (4, 10), Burst = 8 };

    /// <summary>A cannon in the cell about a point, standing on a side of that cell.</summary>
    public static CannonRig Rig(Vector3 center, string aim, Color paint, string side = Directions.Down)
    {
        // The root's forward axis points back into the cell, so a local z of Muzzle leads to the
        // middle again. Aiming right from x = 3, the root is at 3.9 and the collider and model are
        // centred on 3.
        var root = new Entity("Cannon") { Tag = Tags.Cannon, Layer = Layers.Ground }.At(center + Directions.Vector(aim) * Muzzle);
        root.LocalRotation = Projectiles.Aim(aim);
        root.Add(new BoxCollider(new Vector3(Size), new(0, 0, Muzzle)));

        // The model is laid out in the world's axes, whichever way the root points.
        var model = root.AddChild("Model", new(0, 0, Muzzle));
        // Undoes the root's turn, so it has to come after the root's rotation is set.
        model.Rotation = Quaternion.Identity;
        model.AddPart("Carriage", Carriage).Turned(0, 0, Directions.RollOn(side));
        // RollOn turns something built facing down towards a side. The barrel is built facing up,
        // hence the extra half turn.
        var pivot = model.AddChild("Pivot").Turned(0, 0, Directions.RollOn(aim) + 180);
        var barrel = pivot.AddPart("Barrel", BarrelIn(paint), material: Material.Glossy);
        // The face moves round with the barrel but is set upright again, so that a cannon aiming
        // sideways or down does not scowl at an angle.
        barrel.AddPart("Face", Face, new(0, -0.2f, -0.78f)).Rotation = Quaternion.Identity;
        // Hangs on the pivot, not the barrel, so the recoil does not stretch it. 1.4 is just past
        // the barrel's mouth at 1.24.
        var smoke = pivot.AddParticles("Smoke", MuzzleSmoke, new(0, 1.4f, 0));
        return new CannonRig(root, model.Add(new Animator(Recoil)), root.AddNearbyAudio(), smoke);
    }

    [Thing("cannon")]
    static Entity Timed(Placement at)
    {
        var (rig, ammunition) = Load(at, "ball", Palette.Iron);
        return rig.Root.With(new Cannon
        {
            jumpRate = at.Within("rest", 1, 0, 60),
            delay = at.Delay(),
            cannonBall = ammunition,
            ani = rig.Animator,
            m_audio = rig.Audio,
            clip = HazardSounds.Shot,
            landDust = rig.Smoke,
        });
    }

    [Thing("jumpcannon")]
    static Entity JumpDriven(Placement at)
    {
        var (rig, ammunition) = Load(at, "slow", Plum);
        return rig.Root.With(new jumpCannon
        {
            cannonBall = ammunition,
            ani = rig.Animator,
            m_audio = rig.Audio,
            clip = HazardSounds.JumpShot,
            landDust = rig.Smoke,
        });
    }

    /// <summary>
    /// Throws on a placement that cannot work. The paint is the builder's usual one and may be
    /// replaced below.
    /// </summary>
    static (CannonRig, Template) Load(Placement at, string usualShot, Color paint)
    {
        var aim = at.Choice("aim", Directions.Left, Directions.Right, Directions.Up, Directions.Down);
        var shot = at.Choice("fires", usualShot, "ball", "slow", "bomb");
        if (at.GroundToward(Directions.Vector(aim))) throw at.Error($"expected air in front of a cannon that aims {aim}");
        // The "or" belongs to the pattern, so this reads as a bomb and either up or down. A bomb
        // falls along its own up axis, which suits only a level shot.
        if (shot == "bomb" && aim is Directions.Up or Directions.Down)
            throw at.Error("expected a cannon that fires bombs to aim left or right");

        // A carriage cannot stand on the side the barrel points at. A cannon that aims down with
        // its side down hangs from the top of the cell instead.
        var side = at.Side == aim ? Directions.Up : at.Side;
        // Olive marks a timed cannon that fires bombs. A jump cannon arrives here with Plum and
        // keeps it, whatever it fires.
        var rig = Rig(at.Center, aim, shot == "bomb" && paint == Palette.Iron ? Olive : paint, side);
        return (rig, shot switch { "bomb" => Projectiles.Bomb, "slow" => Projectiles.SlowBall, _ => Projectiles.Ball });
    }

    static Mesh BarrelIn(Color paint) => Barrels.GetValueOrDefault(paint) ?? (Barrels[paint] = Barrel(paint));

    /// <summary>Built pointing up.</summary>
    static Mesh Barrel(Color paint) => new MeshBuilder { Detail = 16 }
        .Lathe(paint, default,
            [new(0, -0.95f), new(0.45f, -0.86f), new(0.76f, -0.58f), new(0.86f, -0.18f), new(0.74f, 0.3f), new(0.52f, 1.1f)])
        .Torus(Brass, new(0, 1.16f, 0), 0.58f, 0.18f)
        .Cylinder(Palette.Ink, new(0, 1.1f, 0), new(0, 1.24f, 0), 0.5f)
        .WithDetail(8)
        .Sphere(Brass, new(0, -0.96f, 0), 0.18f)
        .Build();
}
