namespace Vorrelin.Gameplay;

/// <summary>A block that is there only while the heroine faces one way.</summary>
public sealed class leftRightBlocks : Component
{
    public bool left = true;
    public bool hidden;
    public required Entity block;
    public Heroine guy = null!;

    protected override void OnStart() => guy = Heroine.OfScene;

    protected override void OnFrame()
    {
        var shown = guy.moveDir == (left ? Directions.Left : Directions.Right);
        if (shown == hidden)
        {
            hidden = !shown;
            block.Active = shown;
        }
    }
}
