namespace Vorrelin.Workbench;

/// <summary>
/// Finds the ends of a level where the heroine, pressed against the unseen wall, is not all in the picture with room to
/// spare. On every floor at either end that she can get to, she is set down and steered into the wall for a while,
/// bouncing or jumping as she does, and each frame her drawn model is measured against the edge of the picture. It plays
/// the scene in a run of its own.
/// </summary>
sealed class EndCheck : ISceneCheck
{
    /// <summary>Between her outermost point and the picture's edge, in units at her depth.</summary>
    const float Room = Terrain.Cell / 4;

    /// <summary>Long enough for the camera to come over from where she was before.</summary>
    const float Settling = 1.5f;

    /// <summary>More than a bounce and a double jump, so every height that she reaches there is seen.</summary>
    const float Watching = 2.5f;

    /// <summary>How often the walking heroine jumps, pressing again for her double jump.</summary>
    const float JumpEvery = 0.4f;

    const float Frame = 1 / 60f;

    public IEnumerable<string> Problems()
    {
        if (Engine.Current is not { Host: { } inspected, Content: GameContent content }
            || content.FindLevel(Scene.Name) is not { } level || Scene.Find(Names.Heroine) == null)
            return [];

        // A run of its own, from the start: the other checks have held the game still.
        var name = Scene.Name;
        Game.Reset();
        var host = new HeadlessHost(inspected.Options, content, name);
        host.Step();
        var heroine = Heroine.OfScene;
        try
        {
            if (!Begin(host, heroine)) return ["she never gets going, so her place against the ends was not measured"];
            return Ends(level).Select(end => Measure(host, level.Terrain, heroine, end)).OfType<string>().ToList();
        }
        finally
        {
            host.Engine.Shutdown();
        }
    }

    static bool Begin(HeadlessHost host, Heroine heroine)
    {
        for (var frame = 0; frame < 10 / Frame && !heroine.IsInControl; frame++)
        {
            Input.Keyboard.Set(KeyboardKey.Space, !heroine.HasEmerged && frame % 2 == 0);
            host.Step();
        }
        return heroine.IsInControl;
    }

    /// <summary>A floor in the first or last column, below air that she can get to from where she starts.</summary>
    readonly record struct End(int Column, int Row, int Way)
    {
        public string Side => Way < 0 ? "left" : "right";
    }

    static IEnumerable<End> Ends(LevelFile level)
    {
        var (terrain, reachable) = (level.Terrain, LevelScene.Reachable(level));
        foreach (var (column, way) in (IEnumerable<(int, int)>)[(0, -1), (terrain.Columns - 1, 1)])
            for (var row = 1; row < terrain.Rows; row++)
                if (reachable.Contains((column, row)) && terrain.IsGround(column, row - 1))
                    yield return new End(column, row, way);
    }

    /// <summary>What is wrong at one end, if anything.</summary>
    static string? Measure(HeadlessHost host, Terrain terrain, Heroine heroine, End end)
    {
        var radius = heroine.Entity.Get<SphereCollider>().Bounds.Size.Y / 2;
        var spot = terrain.FloorOf(end.Column, end.Row) + Vector3.UnitY * (radius + 0.1f);
        (heroine.Entity.Position, heroine.move_x, heroine.move_y) = (spot, 0, 0);
        heroine.rb.MoveTo(spot);
        Input.Keyboard.Set(end.Way < 0 ? KeyboardKey.A : KeyboardKey.D, true);
        var least = float.MaxValue;
        for (var time = 0f; time < Settling + Watching; time += Frame)
        {
            if (heroine is dillo) Input.Keyboard.Set(KeyboardKey.Space, time % JumpEvery < JumpEvery / 2);
            host.Step();
            if (heroine.dead || heroine.levelClear || heroine.IsInBarrel || heroine.teleporting) break;
            if (time >= Settling) least = MathF.Min(least, RoomBeside(heroine, end.Way));
        }
        Input.Keyboard.Set(end.Way < 0 ? KeyboardKey.A : KeyboardKey.D, false);
        if (least >= Room) return null;
        var how = least < 0 ? $"{-least:0.00} units of her are cut off by" : $"she comes {least:0.00} units from";
        return $"against the {end.Side} end, on the floor of row {end.Row}, {how} the picture's {end.Side} edge";
    }

    /// <summary>
    /// How far her drawn model keeps from the edge of the picture on one side, in units at the depth of its every point,
    /// where the camera shows the plane: less than nothing for a part of her that is cut off.
    /// </summary>
    static float RoomBeside(Heroine heroine, int way)
    {
        var view = Camera.Main.View;
        var room = float.MaxValue;
        foreach (var part in heroine.Entity.FindAll<MeshRenderer>().Where(part => part.Enabled && part.Entity.IsLive))
        {
            var matrix = part.Entity.DrawnMatrix;
            foreach (var vertex in part.Mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, matrix);
                var (shown, perUnit) = (view.Project(point).X, view.Project(point + Vector3.UnitX).X - view.Project(point).X);
                room = MathF.Min(room, (way < 0 ? shown : 1 - shown) / perUnit);
            }
        }
        return room;
    }
}
