namespace Vorrelin.Gameplay;

/// <summary>Shows an object while the boss button that it sits on is up and there is still a boss to shoot at.</summary>
public sealed class ShownWhileRaised : Component
{
    public required Entity shown;

    Boss? boss;
    float raisedY;

    protected override void OnCreate() => raisedY = Entity.Position.Y;

    protected override void OnStart() => boss = Scene.Find<Boss>();

    protected override void OnFrame() => shown.Active = Entity.Position.Y > raisedY - 0.01f && boss is { dead: false };
}
