namespace Vorrelin.Workbench;

/// <summary>A landing whose spot the player could not see coming.</summary>
/// <param name="At">Seconds since the scene began, as <c>shot --at</c> counts them.</param>
/// <param name="Cell">The spot where she touched down, in the level's columns and rows.</param>
/// <param name="SeenFor">How long before the touch-down the spot had been in sight without a break; 0 if it never was.</param>
/// <param name="Edge">The edge of the picture that the spot was beyond, or too near, when it was last out of sight.</param>
public sealed record UnseenLanding(string Level, float At, Vector2 Cell, float SeenFor, float Flight, string Edge)
{
    public string Summary =>
        $"unseen landing at {At,6:0.00} s in cell {Cell.X:0.0},{Cell.Y:0.0}: "
        + $"in sight {SeenFor:0.00} s before touch-down, of a {Flight:0.00} s flight; it was last out at the {Edge}";

    public override string ToString() => $"{Level,-10} {Summary}";
}

/// <summary>
/// Watches each flight of the heroine through the camera. A player must see where she will land: the spot has to be in the
/// picture, a cell or more from its edges where the level goes on beyond them, for the whole of the flight's last half
/// second. Flights that begin or end in a barrel, a tube, a teleporter, a plate or a slope do not count, nor the entrance,
/// nor anything after the win.
/// </summary>
public sealed class Sight(Terrain terrain)
{
    public const float Warning = 0.5f;
    const float Margin = Terrain.Cell;

    /// <summary>
    /// The camera looks down a little, so the picture is narrower above its middle than at it: at the confines it cannot
    /// show quite all of them.
    /// </summary>
    const float Reach = Terrain.Cell / 2;

    /// <summary>Her centre is this far above the spot where she touches down.</summary>
    const float Radius = 0.5f;

    readonly Heroine heroine = Heroine.OfScene;
    readonly List<(double At, View View, Bounds? Confines)> views = [];
    readonly Flights flights = new(Heroine.OfScene);
    readonly FollowCamera? camera = Scene.Find<FollowCamera>();
    double flightBegan;
    bool counts;
    Vector2 screen = Screen.Size;

    public int Landings { get; private set; }

    /// <summary>Call after every frame. Returns the landing of this frame if it was not seen coming.</summary>
    public UnseenLanding? Look()
    {
        var touchdown = flights.Watch();
        if (!heroine.IsInControl || heroine.levelClear || heroine.dead || touchdown == Touchdown.Carried || flights.IsHeld
            || Screen.Size != screen || Screen.Width == 0 || Screen.Height == 0)
        {
            // A window that changes shape shows another picture at once, through no fault of the camera.
            screen = Screen.Size;
            Forget();
            return null;
        }

        if (Time.Delta > 0) views.Add((Time.Now, Camera.Main.View, camera?.Confines));
        views.RemoveAll(view => view.At < Time.Now - 2 * Warning);
        UnseenLanding? unseen = null;
        if (touchdown == Touchdown.Landed)
        {
            if (counts)
            {
                unseen = Judge();
                Landings++;
            }
            counts = true;
        }

        // The walking heroine takes off from where she walked to.
        if (touchdown == Touchdown.Landed || heroine.onGround)
        {
            flightBegan = Time.Now;
            views.Clear();
        }
        return unseen;
    }

    void Forget()
    {
        counts = false;
        views.Clear();
    }

    /// <summary>The flight's views are those since it began, so a short flight is judged whole.</summary>
    UnseenLanding? Judge()
    {
        var spot = heroine.Entity.Position + Directions.Vector(heroine.gravDir) * Radius;
        var missed = views.FindLastIndex(view => !IsInSight(spot, view.View, view.Confines));
        if (missed < 0) return null;
        var seenFor = (float)(Time.Now - views[missed].At);
        if (seenFor >= Warning) return null;
        var flight = (float)(Time.Now - flightBegan);
        var edge = EdgeNear(spot, views[missed].View);
        return new UnseenLanding(Scene.Name, (float)Time.RealNow, terrain.ToGrid(spot), seenFor, flight, edge);
    }

    /// <summary>The edge that a corner of the spot's square went furthest past.</summary>
    static string EdgeNear(Vector3 spot, View view)
    {
        var (edge, furthest) = ("", float.MinValue);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
        {
            var shown = view.Project(spot + new Vector3(corner * Margin, 0));
            foreach (var (past, name) in (ReadOnlySpan<(float, string)>)
                [(-shown.X, "left"), (shown.X - 1, "right"), (-shown.Y, "bottom"), (shown.Y - 1, "top")])
                if (past > furthest) (edge, furthest) = (name, past);
        }
        return edge;
    }

    /// <summary>
    /// The spot shows, and so does every corner of the square two cells wide around it that lies well within the level's
    /// confines: beyond them there is nothing that the camera could show.
    /// </summary>
    static bool IsInSight(Vector3 spot, View view, Bounds? confines)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
        {
            var point = spot + new Vector3(corner * Margin, 0);
            if (corner != Vector2.Zero && confines is { } box && !box.Grown(-Reach).Contains(point with { Z = box.Center.Z }))
                continue;
            var shown = view.Project(point);
            if (shown.X is < 0 or > 1 || shown.Y is < 0 or > 1) return false;
        }
        return true;
    }
}
