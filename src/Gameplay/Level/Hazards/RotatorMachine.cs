namespace Vorrelin.Gameplay;

public enum TurnSpace { World, Self }

/// <summary>A turning bar or cross of chain whose end pieces stay upright.</summary>
public sealed class RotatorMachine : Component
{
    public const float LinkSpacing = 0.9f;

    /// <summary>Places along an arm, counting the centre, which stays empty.</summary>
    public int chainLength = 5;

    /// <summary>Two arms instead of four.</summary>
    public bool half;

    /// <summary>The left and right arms end in <see cref="spikeBall"/>.</summary>
    public bool alternateSpikes;

    public required Template chainObject, objectToRotate, spikeBall;
    public float turnSpeed = 5;

    /// <summary>Degrees per second, before <see cref="turnSpeed"/>.</summary>
    public Vector3 eulers = new(0, -180, 0);

    public TurnSpace space;

    /// <summary>The world angles at which the tips are held.</summary>
    public Vector3 ang;

    /// <summary>Counted in one physics step's time per frame.</summary>
    public float delay;

    public float timer;

    /// <summary>The tips of the forward, backward, left and right arms; null where there is no arm.</summary>
    public Entity? thing1, thing2, thing3, thing4;

    protected override void OnStart()
    {
        thing1 = BuildArm(Entity.Forward, objectToRotate);
        thing2 = BuildArm(-Entity.Forward, objectToRotate);
        if (half) return;
        var tip = alternateSpikes ? spikeBall : objectToRotate;
        thing3 = BuildArm(-Entity.Right, tip);
        thing4 = BuildArm(Entity.Right, tip);
    }

    protected override void OnLateFrame()
    {
        if (Timers.Reached(ref timer, delay, Time.Step))
        {
            var turn = Maths.Rotation(eulers * turnSpeed * Time.Delta);
            Entity.Rotation = Quaternion.Normalize(space == TurnSpace.Self ? Entity.Rotation * turn : turn * Entity.Rotation);
        }
        thing1?.Euler = ang;
        thing2?.Euler = ang;
        thing3?.Euler = ang;
        thing4?.Euler = ang;
    }

    Entity? BuildArm(Vector3 along, Template tip)
    {
        Entity? last = null;
        for (var i = 1; i < chainLength; i++)
        {
            last = Scene.Spawn(i == chainLength - 1 ? tip : chainObject, Entity.Position + along * LinkSpacing * i);
            last.SetParent(Entity);
        }
        return last;
    }
}
