namespace Vorrelin.Gameplay;

/// <summary>Lets the heroine up through it and holds her once she is above.</summary>
public sealed class oneWayPlatform : Component
{
    /// <summary>The height above the platform's origin that she must pass.</summary>
    const float adjust = 1;

    public required BoxCollider col;

    Heroine guy = null!;

    protected override void OnStart() => guy = Heroine.OfScene;

    protected override void OnFrame()
    {
        var above = guy.Entity.Position.Y - (Entity.Position.Y + adjust);
        if (guy.goingUp && col.Enabled && above < 0) col.Enabled = false;
        else if (!guy.goingUp && !col.Enabled && above > 0) col.Enabled = true;
    }
}
