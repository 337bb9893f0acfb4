namespace Vorrelin.Gameplay;

/// <summary>A firework that is driven along for a time, and then vanishes and stops.</summary>
/// <param name="meshName">The first active object of this name in the whole scene is the one that is hidden.</param>
public abstract class FireworkPiece(float seconds, string meshName) : Component
{
    public required Body rig;
    public required ConstantForce cf;

    /// <summary>Marks the object that comes to a stop; the piece itself goes by <see cref="rig"/>.</summary>
    public Entity? IsKinematic;

    public float Seconds => seconds;
    public string MeshName => meshName;

    protected override void OnStart() => StartRoutine(BurnOut());

    IEnumerable<float> BurnOut()
    {
        yield return seconds;
        Scene.Find(meshName)?.Active = false;
        rig.IsKinematic = true;
        cf.Enabled = false;
    }
}

public sealed class Rocket1() : FireworkPiece(3, "MeshRenderer");

public sealed class Rocket2() : FireworkPiece(3, "MeshRenderer2");

public sealed class Rocket3() : FireworkPiece(2, "MeshRenderer3");

public sealed class Rocket4() : FireworkPiece(3, "MeshRenderer4");

public sealed class Rocket5() : FireworkPiece(3, "MeshRenderer5");

public sealed class Firecracker1() : FireworkPiece(7, "MeshRenderer1");

public sealed class Firecracker2() : FireworkPiece(5, "MeshRenderer2");

public sealed class Firecracker3() : FireworkPiece(10, "MeshRenderer3");
