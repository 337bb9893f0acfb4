namespace Vorrelin.Gameplay;

/// <summary>Fits its object over all the ground, and tells the heroine how far she may fall.</summary>
public sealed class getTotalSize : Component
{
    const float Margin = 5;
    const float DeathDrop = 10;

    public void CheckTotalSize()
    {
        var objects = Scene.FindTagged(Tags.Ground);
        if (objects.Count == 0) return;
        var ground = objects.Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Get<Renderer>().Bounds));
        Entity.LocalScale = ground.Grown(Margin).Size;
        Entity.Position = ground.Center;
        Heroine.OfScene.deathY = ground.Min.Y - DeathDrop;
    }

    protected override void OnStart() => CheckTotalSize();
}
