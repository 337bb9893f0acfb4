/*
 * Swings the card between two angles, 40 degrees to either side of its starting one, by a chain of
 * tweens. OnStart begins the first swing and OnFrame starts the next in the other direction
 * whenever turnSpeed plus Rest has passed. The physics step reads the angle the tween has reached
 * and places the shine from it.
 */
namespace Vorrelin.Gameplay;

/// <summary>A card's face: it shows the level's picture and sways, and a shine crosses it as it turns.</summary>
public sealed class cardShine : Component
{
    public const string PicturePath = "Cards/spr_card_";

    const float turnSpeed = 2;
    const float turnAmount = 40;
    const float Rest = 0.1f;

    public required Material cardMaterial;
    public required Material holoMaterial;
    public required SpriteRenderer sr;

    Vector3 rot1, rot2;
    bool back;
    float timer;

    protected override void OnStart()
    {
        var levelNumber = LevelNumbers.Current;
        if (levelNumber is 11 or 21 or 31 or 41 or 49) sr.Material = holoMaterial;
        sr.Sprite = Resources.Load<Texture>(PicturePath + levelNumber);
        // Both ends must be read before the card is turned to rot1 below.
        rot1 = Entity.LocalEuler - Vector3.UnitY * turnAmount;
        rot2 = Entity.LocalEuler + Vector3.UnitY * turnAmount;
        Entity.LocalEuler = rot1;
        SwingTo(rot2);
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer <= turnSpeed + Rest) return;
        SwingTo(back ? rot2 : rot1);
        back = !back;
        timer = 0;
    }

    protected override void OnPhysicsStep()
    {
        var val = 2 * (Entity.Euler.Y / 360) - 0.5f;
        // The shift by 1 closes the jump between 360 and 0 degrees: 30 gives -0.33 and so 0.67,
        // 330 gives 1.33 and so 0.33, and 0 gives 0.5.
        cardMaterial.ShineLocation = val > 0.5f ? val - 1 : val + 1;
    }

    void SwingTo(Vector3 end) => Tween.RotateTo(Entity, end, turnSpeed, Ease.InOutQuad, local: true);
}
