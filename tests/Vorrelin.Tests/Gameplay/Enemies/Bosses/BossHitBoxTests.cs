using Vorrelin.Workbench;

namespace Vorrelin.Tests;

/// <summary>What kills her in a boss fight is never bigger than what she can see of it.</summary>
public class BossHitBoxTests
{
    /// <summary>How far a deadly shape may stick out of its drawing, in units.</summary>
    const float Slack = 0.25f;

    /// <summary>Half the depth of the play plane that her body spans.</summary>
    const float PlaneDepth = 0.6f;

    [Theory]
    [InlineData("Level10", Layout.Fifty)]
    [InlineData("Level20", Layout.Fifty)]
    [InlineData("Level30", Layout.Fifty)]
    [InlineData("Level40", Layout.Fifty)]
    [InlineData("Level50", Layout.Fifty)]
    [InlineData("Level20", Layout.Hundred)]
    [InlineData("Level40", Layout.Hundred)]
    [InlineData("Level60", Layout.Hundred)]
    [InlineData("Level80", Layout.Hundred)]
    [InlineData("Level100", Layout.Hundred)]
    public void EveryDeadlyShapeInThePlayPlaneStaysWithinItsDrawing(string level, Layout layout)
    {
        using var game = new Playtest(scene: level, layout: layout);
        var player = new Autoplay(game);
        var shapes = 0;
        while (!game.Heroine.levelClear)
        {
            player.Step();
            Assert.False(game.Heroine.dead || Time.Now > 150);
            foreach (var shape in Scene.FindAll<Collider>().Where(InPlayPlane))
            {
                shapes++;
                AssertWithinDrawing(shape);
            }
        }
        Assert.NotEqual(0, shapes);
    }

    /// <summary>Fails if the deadly shape sticks out of what is drawn of its object by more than the slack.</summary>
    internal static void AssertWithinDrawing(Collider shape)
    {
        var drawing = Drawing(shape.Entity);
        Assert.True(drawing != null, $"nothing of \"{shape.Entity}\" is drawn at {Time.Now:0.0} s");
        var (box, drawn) = (shape.Bounds, drawing.Value);
        var over = MathF.Max(MathF.Max(drawn.Min.X - box.Min.X, drawn.Min.Y - box.Min.Y),
            MathF.Max(box.Max.X - drawn.Max.X, box.Max.Y - drawn.Max.Y));
        Assert.True(over <= Slack, $"\"{shape.Entity}\" kills {over:0.00} units outside its drawing at {Time.Now:0.0} s");
    }

    internal static bool InPlayPlane(Collider shape) =>
        shape.IsRunning && shape.Layer == Layers.Deadly && shape.Bounds.Min.Z <= PlaneDepth && shape.Bounds.Max.Z >= -PlaneDepth;

    /// <summary>The meshes drawn on the object and below it, or else on its nearest ancestor that draws any.</summary>
    static Bounds? Drawing(Entity? entity)
    {
        for (; entity != null; entity = entity.Parent)
        {
            var drawn = entity.FindAll<MeshRenderer>().Where(renderer => renderer.IsRunning).ToList();
            if (drawn.Count > 0) return drawn.Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.Bounds));
        }
        return null;
    }
}
