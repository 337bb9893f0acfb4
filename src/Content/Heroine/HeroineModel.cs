using static Vorrelin.Content.HeroineParts;

namespace Vorrelin.Content;

/// <summary>
/// The heroine's figure in any of her ten looks. Its origin is the centre of the ball that she curls into, which is her head;
/// standing, her feet are where the bottom of the ball was. Clips never move the root, so code is free to.
/// </summary>
public static class HeroineModel
{
    /// <summary>The degrees between facing the camera and facing the way she walks.</summary>
    internal const float WalkingTurn = 36;

    public const float Radius = 0.65f;

    /// <summary>How far above the origin the centre of her head is when she stands.</summary>
    public const float HeadHeight = 0.56f;

    static readonly Vector3 Lips = new(0, -0.2f, -0.64f);

    public static IReadOnlyList<string> Names => field ??= [.. HeroineLooks.All.Select(look => look.Name)];

    /// <summary>The bouncing heroine, out of sight until she emerges.</summary>
    public static Entity Build(int look) => Build(look, HeroineControllers.Bouncer);

    /// <summary>The same figure for the character select: it starts as a ball.</summary>
    public static Entity Figure(int look) => Build(look, HeroineControllers.Figure);

    /// <summary>The press-to-jump heroine, who faces +x and keeps her face in view when she is turned round.</summary>
    public static Entity Walker(int look)
    {
        var model = Build(look, HeroineControllers.Walker);
        model.Child(Facing).Turned(0, -WalkingTurn, 0).Add(new ShowsFace(WalkingTurn));
        return model;
    }

    /// <summary>She stands facing the camera and plays clips made with <see cref="HeroinePose.Clip"/>.</summary>
    public static Entity Build(int look, AnimatorController controller)
    {
        var meshes = HeroineLooks.All[look].Meshes;
        var model = new Entity("Dillo2");
        var body = model.AddChild(Facing).AddChild(Whole).AddChild(HeroineParts.Body, new(0, -Radius, 0));
        body.AddPart(FootL, meshes.Foot, new(-0.19f, 0.1f, 0)).Turned(0, 16, 0);
        body.AddPart(FootR, meshes.Foot, new(0.19f, 0.1f, 0)).Turned(0, -16, 0);

        var torso = body.AddPart(Torso, meshes.Torso, new(0, 0.42f, 0));
        torso.AddPart(ArmL, meshes.LeftArm, new(-0.27f, 0.1f, -0.06f));
        torso.AddPart(ArmR, meshes.RightArm, new(0.27f, 0.1f, -0.06f));
        torso.AddPart(Tail, meshes.Tail, new(0, -0.12f, 0.24f));

        // The camera looks down a little, so she looks up to meet it.
        var head = body.AddPart(Head, meshes.Head, new(0, Radius + HeadHeight, 0)).Turned(8, 0, 0);
        head.AddPart(Face, meshes.Face, material: HeroineMeshes.Features);
        head.AddPart(EarL, meshes.LeftEar, new(-0.36f, 0.46f, 0.02f)).Turned(0, 0, 30);
        head.AddPart(EarR, meshes.RightEar, new(0.36f, 0.46f, 0.02f)).Turned(0, 0, -30);
        head.AddPart(Crest, meshes.Crest, new(0, 0.6f, 0));
        head.AddChild(Gaze).AddPart(Eyes, meshes.Eyes, material: HeroineMeshes.Features);
        head.AddPart(HappyEyes, HeroineMeshes.HappyEyes, material: HeroineMeshes.Features).Active = false;
        head.AddPart(Smile, HeroineMeshes.Smile, Lips, HeroineMeshes.Features);
        head.AddPart(Mouth, HeroineMeshes.Mouth, Lips, HeroineMeshes.Features).Scaled(HeroinePose.Speck);
        return model.With(new Animator(controller));
    }

    /// <summary>Her head as a menu icon, 128 square.</summary>
    public static Texture Portrait(int look) => HeroineLooks.All[look].Portrait;
}
