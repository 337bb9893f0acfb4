namespace Vorrelin.Gameplay;

/// <summary>Circles the place where it began, as a butterfly or a blinking firefly.</summary>
public sealed class butterfly : Component
{
    const float TurnInterval = 3.6f;
    const float TurnTime = 2.5f;
    const float BlinkInterval = 0.01f;

    static readonly Vector3[] Circuit = [new(1, 0, 0), new(0, 0.5f, 0), new(-1, 0, 0), new(0, -0.5f, 0)];

    public bool moveAbout;
    public float moveSpeed = 0.6f;
    public bool firefly;

    /// <summary>Pointed at each new target to find the heading.</summary>
    public required Entity looker;

    public Body rb = null!;

    /// <summary>A firefly's lamp, its dark and lit materials, and the glow around it.</summary>
    public MeshRenderer? mr;

    public Material? mat1, mat2;
    public SpriteRenderer? glow;

    Vector3 startPos;
    int lookDir;
    float timer = 0.3f, fireflyTimer;
    bool flashOn;

    /// <summary>Drops out of the air.</summary>
    public void die()
    {
        moveAbout = false;
        Tween.Stop(Entity);
        rb.LetFall();
    }

    protected override void OnStart()
    {
        startPos = Entity.Position;
        moveAbout = true;
        rb = Entity.Get<Body>();
        lookDir = Rng.Cosmetic.Next(Circuit.Length);
    }

    protected override void OnFrame()
    {
        if (firefly && Timers.Lap(ref fireflyTimer, BlinkInterval)) Blink();
        if (!moveAbout) return;

        Entity.Position += Entity.Forward * moveSpeed * Time.Delta;
        if (!Timers.Lap(ref timer, TurnInterval)) return;
        looker.LookAt(startPos + Circuit[lookDir]);
        Tween.RotateTo(Entity, looker.Euler, TurnTime);
        lookDir = (lookDir + 1) % Circuit.Length;
    }

    void Blink()
    {
        flashOn = !flashOn;
        mr!.Material = flashOn ? mat2! : mat1!;
        glow!.Enabled = flashOn;
    }
}
