/*
 * Turns placements into the four surface-clinging enemies. Stand does the common work: it sets the
 * root at the right height over its foothold, adds the deadly trigger and a kinematic body, and
 * dresses the skin. Walkers, jumpers and exploders go on through Build, which adds an Enemy whose
 * flags each of them then adjusts; the hopper takes Stand directly and gets a jumpyEnemy instead.
 * Placements that would leave a jumper or a hopper without room or landing are refused with an
 * error.
 */
namespace Vorrelin.Content;

/// <summary>Walkers, jumpers, exploders and hoppers.</summary>
public static class Crawlers
{
    /// <summary>
    /// Its width sets the length of the rays; it is flatter than wide so that its corners stay inside the body.
    /// </summary>
    static readonly Vector3 CrawlerBox = new(1.3f, 0.8f, 1);

    /// <summary>It must reach the ground, whose touch ends a hop.</summary>
    static readonly Vector3 HopperBox = new(1.1f);

    /// <summary>
    /// It lasts 1.5 s, like the "Shake" clip and the hiss of the fuse sound.
    /// </summary>
    static ParticleStyle FuseSmoke => field ??= Particles.Puff with
    {
        Colors = [Palette.Gold, Color.White, Palette.Steel],
        Burst = 3,
        Rate = 30,
        Duration = 1.5f,
        Spread = 50,
        Size = (0.25f, 0.5f),
    };

    /// <summary>A walker keeps to floors; on a wall or a ceiling it stands guard.</summary>
    [Thing("walker", 'W')]
    static Entity Walker(Placement at)
    {
        var enemy = Build(at, "Walker", CrawlerModels.Walker, EnemySounds.Leap);
        enemy.maxWalkSpeed = Speed(at);
        enemy.idle = enemy.gravDir != Directions.Down;
        return enemy.Entity;
    }

    [Thing("jumper", 'J')]
    static Entity Jumper(Placement at)
    {
        var enemy = Build(at, "Jumper", CrawlerModels.Jumper, EnemySounds.Leap);
        enemy.canJump = true;
        enemy.canWalk = false;
        enemy.idle = true;
        // The way the jumper leaps: straight away from the surface it clings to.
        var across = -Directions.Vector(enemy.gravDir);
        var terrain = at.Level.Terrain;
        // Steps cell by cell to the first tile that is not air. The larger of the two dimensions
        // is enough to cross the level in either direction.
        var meets = Enumerable.Range(1, Math.Max(terrain.Rows, terrain.Columns))
            .Select(cells => terrain[at.Column + (int)across.X * cells, at.Row + (int)across.Y * cells])
            .FirstOrDefault(tile => tile != Tile.Air);
        return meets == Tile.Ground
            ? enemy.Entity
            : throw at.Error("expected flat ground across from a jumper for it to land on");
    }

    [Thing("exploder", 'X')]
    static Entity Exploder(Placement at)
    {
        var enemy = Build(at, "Exploder", CrawlerModels.Exploder, HazardSounds.Blast);
        enemy.canExplode = true;
        enemy.maxWalkSpeed = Speed(at);
        // Off the floor an exploder keeps still whether or not it is flagged so, and one that
        // keeps still may not walk either.
        enemy.idle = at.Flag("still") || enemy.gravDir != Directions.Down;
        enemy.canWalk = !enemy.idle;
        return enemy.Entity;
    }

    [Thing("hopper")]
    static Entity Hopper(Placement at)
    {
        var (root, skin, animator) = Stand(at, "Hopper", CrawlerModels.Hopper, HopperBox, Directions.Right);
        // The two cells are its own and the next one away from its surface.
        if (at.GroundToward(-Directions.Vector(at.Side))) throw at.Error("expected two cells of air for a hopper to hop in");
        animator.Play("Idle");
        return root.With(new jumpyEnemy
        {
            gravDir = at.Side,
            forceDirection = true,
            skin = skin,
            ani = animator,
            m_audio = root.AddNearbyAudio(),
            clip = EnemySounds.Hop,
        });
    }

    static float Speed(Placement at) => at.Within("speed", 4.4f, 0.5f, 6);

    static Enemy Build(Placement at, string name, Mesh body, AudioClip sound)
    {
        var left = at.Flag("left");
        var (root, skin, animator) = Stand(at, name, body, CrawlerBox, left ? Directions.Left : Directions.Right);
        // Stand must have dressed the skin by now, since the smoke is fixed to its "Body". The
        // smoke's offset is the tip of the exploder's fuse in CrawlerModels, so the two move
        // together.
        return root.Add(new Enemy
        {
            Left = left,
            gravDir = at.Side,
            skin = skin,
            ani = animator,
            m_audio = root.AddChild("Voice").AddNearbyAudio(),
            clip = sound,
            clip2 = EnemySounds.Fuse,
            explosion = Blasts.Deadly,
            debris = Blasts.Debris,
            flashWhite = skin.Add(new FlashWhite()),
            smoke = skin.Child("Body").AddParticles("Smoke", FuseSmoke, new(0.26f, 2.32f, 0)),
        });
    }

    static (Entity Root, Entity Skin, Animator Animator) Stand(Placement at, string name, Mesh body, Vector3 box, string facing)
    {
        // The root ends up this far from the surface: the cell's centre is half a cell away, and
        // the shift takes off all but the height. Half the width is used rather than half the
        // height, so the hopper's cube, 0.55 to a side, passes the surface by the grip.
        var height = box.X / 2 - Clinger.Grip;
        var root = new Entity(name).At(at.Center + Directions.Vector(at.Foothold()) * (Terrain.Cell / 2 - height));
        root.Deadly(new BoxCollider(box) { IsTrigger = true }).Add(new Body { IsKinematic = true });
        var skin = root.AddChild("Skin");
        skin.Euler = Clinger.SkinAngles(facing, at.Side);
        return (root, skin, CrawlerModels.Dress(skin, body, height));
    }
}
