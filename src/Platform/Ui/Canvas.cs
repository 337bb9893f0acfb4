namespace Vorrelin.Platform;

/// <summary>The root of an interface. It fills the screen, scaled so that <see cref="SafeSize"/> always fits; y is up.</summary>
public sealed class Canvas : Component
{
    public static Vector2 SafeSize => new(1024, 576);

    /// <summary>Pixels per interface unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / SafeSize.X, Screen.Height / SafeSize.Y);

    /// <summary>Higher canvases are drawn over lower ones.</summary>
    public int Order { get; init; }

    internal static UiFrame Frame =>
        new(Matrix3x2.CreateScale(Scale) with { Translation = Screen.Size / 2 }, -Screen.Size / Scale / 2, Screen.Size / Scale);

    static List<Canvas> All => Engine.Current.Canvases;

    protected override void OnEnable() => All.Insert(All.FindLastIndex(canvas => canvas.Order <= Order) + 1, this);

    protected override void OnDisable() => All.Remove(this);

    internal static void DrawAll(DrawList list)
    {
        foreach (var canvas in All) Draw(list, canvas.Entity, Frame, Color.White);
    }

    /// <summary>The topmost target under a screen point.</summary>
    internal static PointerTarget? TargetAt(Vector2 point)
    {
        PointerTarget? top = null;
        foreach (var canvas in All) top = TargetAt(point, canvas.Entity, Frame) ?? top;
        return top;
    }

    /// <summary>A canvas within a canvas takes its own turn, by its own order.</summary>
    static bool Belongs(Entity child) => child.IsLive && child.Find<Canvas>() == null;

    static void Draw(DrawList list, Entity entity, in UiFrame frame, Color tint)
    {
        if (entity.Find<UiGroup>() is { } group) tint *= group.Color;
        if (entity.Find<Graphic>() is { IsRunning: true } graphic && graphic.Color.A * tint.A > 0)
            graphic.Draw(list, frame, tint);
        for (var i = 0; i < entity.Children.Count; i++)
        {
            var child = entity.Children[i];
            if (Belongs(child)) Draw(list, child, frame.Of(child), tint);
        }
    }

    static PointerTarget? TargetAt(Vector2 point, Entity entity, in UiFrame frame)
    {
        for (var i = entity.Children.Count - 1; i >= 0; i--)
        {
            var child = entity.Children[i];
            if (Belongs(child) && TargetAt(point, child, frame.Of(child)) is { } top) return top;
        }
        var shows = entity.Find<Graphic>() is not { Enabled: false };
        return shows && entity.Find<PointerTarget>() is { IsRunning: true } target && frame.Contains(point) ? target : null;
    }
}
