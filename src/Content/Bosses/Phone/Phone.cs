/*
 * Turns level placements into the phone boss. Build makes an arena that holds the phone, the marks
 * of its volleys and the calls, and wires models, faces and sounds into PhoneBoss. A "call"
 * placement by itself yields only an empty entity; AddCalls finds those placements through the
 * phone's own and makes the real triggers, linked in a ring through next. Marks and calls hang on
 * the arena, not on the phone's root, so they don't move with it. Many part names are the ones
 * that PhoneClips animates.
 */
namespace Vorrelin.Content;

/// <summary>The phone, with the calls that set it off and the marks of its volleys.</summary>
public static class Phone
{
    /// <summary>In the order of <see cref="PhoneBoss.lookDir"/>.</summary>
    static readonly string[] Sides = ["left", "floor", "right", "ceiling"];

    /// <summary>From the fight position to where it waits, out of sight below the floor.</summary>
    static readonly Vector3 Parking = new(0, -26, 0);

    static ParticleStyle Glass => field ??= Particles.Debris with
    {
        Mesh = Particles.Scrap,
        Colors = [Color.White, Palette.Steel, Palette.Gold],
        Burst = 30,
        Size = (0.5f, 1.1f),
        Speed = (10, 22),
        Life = (0.8f, 1.3f),
    };

    [Thing("phone")]
    static Entity Build(Placement at)
    {
        var arena = new Entity("Phone Arena");
        var root = arena.AddChild("PhoneBoss", PhoneBoss.startPos + Parking);
        var model = root.AddChild("Model");
        var body = model.AddChild("Body", new(0, 4.4f, 0));
        var screen = body.AddPart("Screen", Mesh.Quad, PhoneMeshes.ScreenPlace, PhoneFaces.Down);
        screen.LocalScale = new Vector3(PhoneMeshes.ScreenSize, 1);
        // Lies 0.05 in front of the screen, so that it covers the usual face while a clip has it
        // active.
        screen.AddPart("Wince", Mesh.Quad, new(0, 0, -0.05f), PhoneFaces.Wincing).Active = false;
        body.AddParticles("Glass", Glass, new(0, 0, -1.5f));
        body.AddParticles("Stars", BossParts.BigStars, new(0, 1, -2));
        body.AddBirds(new(0, 6.3f, 0));

        var boss = root.Add(new PhoneBoss
        {
            ani = model.Add(new Animator(PhoneClips.Controller)),
            mr = screen.Get<MeshRenderer>(),
            flasher = AddCasing(body).Add(new FlashWhite()),
            cannonBall = PhoneProjectiles.Notification,
            deleter = PhoneProjectiles.Bubble,
            shootObj = root.AddChild("Mouth", new(0, 2.2f, -1.2f)),
            firework = Fireworks.Build,
            m_audio = root.Add(new AudioSource()),
            clip = PhoneSounds.Throw,
            clip2 = BossSounds.Hit,
            clip3 = PhoneSounds.Crack,
            clip4 = PhoneSounds.PowerDown,
            lookUp = PhoneFaces.Right,
            lookDown = PhoneFaces.Left,
            lookLeft = PhoneFaces.Up,
            lookRight = PhoneFaces.Down,
            matVib = PhoneFaces.Yelling,
            matDead1 = PhoneFaces.Blacked,
            matDead2 = PhoneFaces.Crashed,
        });
        // This has to come after the initialiser above, which builds the casing through AddCasing.
        // Parts given another material, such as the unlit batteries, keep theirs.
        foreach (var part in body.FindAll<MeshRenderer>(includeInactive: true))
            if (part.Material == Material.Toon) part.Material = PhoneMeshes.Plastic;
        for (var i = 0; i < 3; i++) arena.AddChild(PhoneProjectiles.Mark(boss, i));
        AddCalls(arena, boss, at);
        return arena;
    }

    /// <summary>Only a place: the phone builds the calls, so that it can chain them in the order of their symbols.</summary>
    [Thing("call")]
    static Entity PlaceCall(Placement at) =>
        at.Others("phone").Any()
            ? new Entity($"Call to side {SideOf(at)}").At(at.Center)
            : throw at.Error("a call needs a phone");

    /// <summary>
    /// The index is the direction handed to the trigger: "left" is 0, the default "floor" 1,
    /// "right" 2 and "ceiling" 3. Reordering Sides would change the number that each side gives.
    /// </summary>
    static int SideOf(Placement call) => Array.IndexOf(Sides, call.Choice("side", "floor", Sides));

    /// <summary>The chain is a ring, so a missed bubble is never the last.</summary>
    static void AddCalls(Entity arena, PhoneBoss boss, Placement at)
    {
        // ToList builds each call once, here; left lazy, the query would run AddCall again
        // whenever it was read.
        var calls = at.Others("call").OrderBy(call => call.Symbol).Select(call => AddCall(arena, boss, call)).ToList();
        if (calls.Count < 2) throw at.Error("a phone needs at least two calls");
        // The remainder closes the ring: with three calls, 0 leads to 1, 1 to 2, and 2 back to 0.
        for (var i = 0; i < calls.Count; i++) calls[i].next = calls[(i + 1) % calls.Count];
        calls[0].active = true;
    }

    static phoneBossTrigger AddCall(Entity arena, PhoneBoss boss, Placement at)
    {
        var call = arena.AddChild("Call", at.Center);
        var ringing = call.AddChild(new Entity("Ringing") { Active = false }).With(new Animator(PhoneClips.Call));
        ringing.AddPart("Handset", PhoneMeshes.CallButton, new(0, 0, 0.7f), Material.Unlit);
        ringing.AddPart("Wave", PhoneMeshes.Ring, new(0, 0, 0.7f), Material.Sprite);
        // Hands back the trigger rather than the button, because the trigger holds the next and
        // active that AddCalls sets.
        return call.Add(new CallButton
        {
            trigger = call.Add(new phoneBossTrigger { boss = boss, dir = SideOf(at) }),
            col = call.Add(new SphereCollider(1) { IsTrigger = true }),
            ringing = ringing,
            waiting = call.AddPart("Waiting", PhoneMeshes.Dots, new(0, 0, 0.7f), Material.Unlit),
            sparkle = call.AddParticles("Sparkle", Particles.Stars),
            m_audio = call.Add(new AudioSource()),
            clip = PhoneSounds.Ringtone,
        }).trigger;
    }

    /// <summary>
    /// The casing is returned so that Build can put the white flash on it. The screen is its
    /// sibling, not its child, and its renderer goes to the boss separately as mr.
    /// </summary>
    static Entity AddCasing(Entity body)
    {
        var casing = body.AddPart("Casing", PhoneMeshes.Casing);
        casing.AddPart("Aerial", PhoneMeshes.Aerial, new(2.2f, 5.3f, 0.2f));
        casing.Add(new WoundMark
        {
            health = 1,
            before = casing.AddPart("Full Battery", PhoneMeshes.FullBattery, PhoneMeshes.BatteryPlace, Material.Unlit),
            after = casing.AddPart("Low Battery", PhoneMeshes.LowBattery, PhoneMeshes.BatteryPlace, Material.Unlit),
        });
        foreach (var (name, side) in ((string, int)[])[("Left", -1), ("Right", 1)])
        {
            casing.AddPart($"{name}Brow", PhoneMeshes.Brow, new(1.55f * side, 2.95f, -0.95f)).Turned(0, 0, 17 * side);
            // (side + 1) / 2 turns -1 and 1 into gloves 0 and 1.
            var hand = casing.AddPart($"{name}Hand", PhoneMeshes.Gloves[(side + 1) / 2], new(5.9f * side, 0.6f, -0.6f));
            // Shoulder and elbow are bare knots; the arm's last knot is the hand itself, the part
            // that the clips move.
            var shoulder = casing.AddChild("Shoulder", new(3.4f * side, -1, 0));
            var elbow = casing.AddChild("Elbow", new(5.8f * side, -2.6f, 0));
            Hose.Add(casing, "Arm", [shoulder, elbow, hand], 7, _ => 0.36f, _ => PhoneMeshes.Rubber);
        }

        // The plug is made ahead of the list because it is the cable's last knot, and the idle
        // clip moves it by name.
        var plug = casing.AddPart("Plug", PhoneMeshes.Plug, new(3.4f, -6.6f, 0.4f)).Turned(0, 0, -60);
        Entity[] knots = [casing.AddChild("Port", new(0, -5.4f, 0)), casing.AddChild("Slack", new(-0.6f, -9, 0)), plug];
        Hose.Add(casing, "Cable", knots, 8, _ => 0.24f, _ => Palette.Cream);
        return casing;
    }
}
