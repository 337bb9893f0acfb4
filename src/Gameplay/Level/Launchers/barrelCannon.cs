namespace Vorrelin.Gameplay;

/// <summary>A barrel that catches the heroine and shoots her out on a press, either fixed or turning once a second.</summary>
public sealed class barrelCannon : Component
{
    const float TurnInterval = 1;

    /// <summary>The directions by <see cref="facing"/>: a quarter turn counter-clockwise each.</summary>
    public static readonly string[] Facings = [Directions.Up, Directions.Left, Directions.Down, Directions.Right];

    public bool rotate = true;
    public string direction = Directions.Up;
    public int facing;

    /// <summary>The barrel is mirrored, so left and right change places.</summary>
    public bool left;

    public float strength = 20;
    [Plays("Shoot")] public required Animator ani;
    public required ParticleSystem smoke;
    public required AudioSource m_audio;
    public required AudioClip clip;

    float timer;

    /// <summary>The way it would shoot now, y up.</summary>
    public Vector3 Aim => Directions.Vector(Facings[facing]) * new Vector3(left ? -1 : 1, 1, 1);

    public void shoot()
    {
        ani.Play("Shoot");
        m_audio.PlayEffect(clip);
    }

    public void turn()
    {
        Tween.RotateTo(Entity, new Vector3(0, 0, Entity.LocalEuler.Z + 90), 0.4f, Ease.OutElastic, local: true);
        facing = (facing + 1) % Facings.Length;
    }

    protected override void OnStart()
    {
        if (rotate) return;
        var quarters = Array.IndexOf(Facings, direction);
        if (quarters >= 0) facing = quarters;
        Tween.RotateTo(Entity, new Vector3(0, 0, quarters < 0 ? 0 : Entity.LocalEuler.Z + 90 * quarters),
            0, Ease.Linear, local: true);
    }

    protected override void OnFrame()
    {
        if (rotate && Timers.Lap(ref timer, TurnInterval)) turn();
    }
}
