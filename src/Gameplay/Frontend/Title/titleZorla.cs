namespace Vorrelin.Gameplay;

/// <summary>The heroine on the title, who springs out of the ground and dives back in.</summary>
public sealed class titleZorla : Component
{
    public const float RaisedY = 1.87f;

    [Plays("exiting", "exit")]
    public required Animator ani;

    public float starty;

    public void goUp() =>
        Tween.MoveTo(Entity, Entity.LocalPosition with { Y = RaisedY }, 1, Ease.OutElastic, delay: 0.2f, local: true);

    public void goDown()
    {
        ani.Cue("exiting", true, "exit");
        Tween.MoveTo(Entity, Entity.LocalPosition with { Y = starty }, 0.2f, Ease.InQuad, local: true);
    }

    protected override void OnStart() => starty = Entity.Position.Y;
}
