namespace Vorrelin.Gameplay;

/// <summary>A paddle that throws the heroine up and to the left, or to the right if it is turned about y.</summary>
[Plays(Move)]
public sealed class Flipper : LaunchPad
{
    const string Move = "Move";
    const float UpSpeed = 28;
    const float SideSpeed = 16.8f;

    bool left;

    protected override void OnStart() => left = Maths.RoundToInt(Entity.Euler.Y) == 0;

    protected override void Launch(Heroine heroine)
    {
        Entity.Get<Animator>().Play(Move, 0);
        heroine.move_x = left ? -SideSpeed : SideSpeed;
        heroine.move_y = -UpSpeed;
    }
}
