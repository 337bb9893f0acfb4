namespace Vorrelin.Content;

/// <summary>What a level's scene needs besides when the walking heroine plays it.</summary>
static class WalkerStage
{
    /// <summary>A level opens this close on her, and she zooms out as she sprouts.</summary>
    const float OpeningFieldOfView = 15;

    /// <summary>No launch carries her this far above the grid, so only a fall takes her out of the world.</summary>
    const float SkyRoom = 80;

    const float SideRoom = 4;

    /// <summary>Her levels run to the right, and there is more to see above her than in the ground.</summary>
    static readonly Vector3 LookAhead = new(3, 2, 0);

    public static IEnumerable<Entity> Around(Entity[] scene, Terrain terrain, bool isArena)
    {
        var camera = Find<FollowCamera>();
        var page = Find<pageBig>().Entity;
        Find<dillo>().page = page;
        page.Active = scene.Single(root => root.Name == Names.Canvas).Child(Names.BossWarning).Active = false;

        var follower = new Entity("Camera Target").At(Find<dillo>().Entity.Position).With(new camTarget());
        camera.Target = isArena ? follower : follower.AddChild("Ahead", LookAhead);
        if (!isArena) Find<Camera>().FieldOfView = OpeningFieldOfView;
        Entity[] objects = [.. scene, follower, WorldBoundary(terrain.Bounds)];
        return isArena ? objects.Append(CameraBoundary(terrain, camera)) : objects;

        T Find<T>() where T : Component => scene.SelectMany(root => root.FindAll<T>(includeInactive: true)).First();
    }

    static Entity WorldBoundary(Bounds level) => new Entity(Names.WorldBoundary)
        .At(level.Center + Vector3.UnitY * SkyRoom / 2)
        .With(Outline(level.Size + new Vector3(2 * SideRoom, SkyRoom, 0)));

    /// <summary>The arena, measured in cells, and past its ends as far as the level lets the camera look.</summary>
    static Entity CameraBoundary(Terrain terrain, FollowCamera camera)
    {
        var (level, sides) = (terrain.Bounds, camera.Confines!.Value);
        var arena = new Bounds(level.Min with { X = sides.Min.X }, level.Max with { X = sides.Max.X });
        var cells = new Vector3(arena.Size.Xy() / Terrain.Cell, 1);
        return new Entity(Names.BossCamBoundary).At(arena.Center)
            .With(Outline(cells), new bossBoundaryScaler { scale = Terrain.Cell })
            .With(new CameraBoundary { camera = camera });
    }

    /// <summary>Switched off, so that it is only a measure and meets nothing.</summary>
    static BoxCollider Outline(Vector3 size) => new(size) { IsTrigger = true, Enabled = false };
}
