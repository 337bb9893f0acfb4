namespace Vorrelin.Gameplay;

/// <summary>The circle wipe that opens and closes a scene. Each of its two objects plays when it is activated.</summary>
public sealed class ExitTrans : Component
{
    public required Entity CircleIn;
    public required Entity CircleOut;

    public static ExitTrans OfScene => Scene.Get(Names.Canvas).Get<ExitTrans>();

    /// <summary>Closes the wipe. The caller loads the next scene after a delay of its own.</summary>
    public void transGo() => CircleIn.Active = true;

    protected override void OnCreate()
    {
        if (Game.enterFromMap) Game.enterFromMap = false;
        else CircleOut.Active = true;
    }
}
