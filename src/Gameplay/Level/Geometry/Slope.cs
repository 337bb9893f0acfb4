namespace Vorrelin.Gameplay;

/// <summary>Retags a slope that is turned to descend to the left.</summary>
public sealed class Slope : Component
{
    protected override void OnStart()
    {
        var angles = (Maths.RoundToInt(Entity.Euler.X), Maths.RoundToInt(Entity.Euler.Y));
        if (angles is (_, 270) or (270, 90)) Entity.Tag = Tags.SlopeR;
    }
}
