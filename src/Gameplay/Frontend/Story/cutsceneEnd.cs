namespace Vorrelin.Gameplay;

/// <summary>The ending: the camera closes in on the reunion, then tilts to the sky while the credits roll.</summary>
public sealed class cutsceneEnd() : Film(length: 38, nextScene: "Title")
{
    public required Entity cam;

    public void goUp() { }

    protected override void Direct()
    {
        if (Step(1, timer > 4))
        {
            Zoomer.Set(26, 6, realTime: true);
            Tween.MoveTo(cam, cam.Position - 3 * Vector3.UnitY, 4, Ease.InOutQuad);
        }
        if (Step(2, timer > 12)) Scene.Get<creditText>().gogo = true;
        if (Step(3, timer > 18)) Tween.RotateTo(cam, new Vector3(334.06f, 0, 0), 21, Ease.InOutQuad, local: true);
        if (Step(4, timer > 37)) exitTrans.transGo();
    }
}
