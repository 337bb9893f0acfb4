namespace Vorrelin.Content;

/// <summary>Props for trying the engine out, which only the development scenes use.</summary>
public static class DevelopmentThings
{
    static Mesh Crate => field ??= new MeshBuilder()
        .Box(Palette.Wood, default, new Vector3(1.5f), 0.15f)
        .Around(2, Vector3.UnitY, side => side.Mirrored(slat =>
            slat.Box(Palette.Wood.Darker(0.2f), new(0, 0, -0.75f), new(1.7f, 0.25f, 0.12f), turn: new(0, 0, 45))))
        .Build();

    /// <summary>A crate that the steering keys push about.</summary>
    [Thing("cube")]
    static Entity Cube(Placement at) => new Entity("Cube").At(at.Center).With(
        new MeshRenderer(Crate), new BoxCollider(new Vector3(1.5f)), new BoxCollider(new Vector3(1.7f)) { IsTrigger = true },
        new Body { UseGravity = true, GravityScale = 20, FreezeRotation = true, Friction = 0 },
        new MoveCube(), new groundSensor());

    /// <summary>A crate that stands behind the play plane and is no obstacle.</summary>
    [Thing("backcrate")]
    static Entity BackCrate(Placement at) => new Entity("Crate").At(at.Floor + new Vector3(0, 0.75f, 1))
        .With(new MeshRenderer(Crate), new BoxCollider(new Vector3(1.5f)), new groundColliderRemover(), new decoration());

    /// <summary>A crate that is gone after the level's first second.</summary>
    [Thing("briefcrate")]
    static Entity BriefCrate(Placement at) => new Entity("Crate").At(at.Center)
        .With(new MeshRenderer(Crate), new bossBoundaryScaler { scale = at.Number("scale", 1) }, new BoundaryExtender());
}
