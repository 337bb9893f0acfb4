namespace Vorrelin.Content;

/// <summary>The names of the rig's joints. L and R are as the camera sees her.</summary>
public static class HeroineParts
{
    /// <summary>No clip turns this one: a scene may.</summary>
    public const string Facing = "Facing";

    /// <summary>All of her: <see cref="Whole"/> turns about the ball's centre, <see cref="Body"/> about her feet.</summary>
    public const string Whole = "Whole", Body = "Body";

    public const string Torso = "Torso", ArmL = "ArmL", ArmR = "ArmR", FootL = "FootL", FootR = "FootR", Tail = "Tail";
    public const string Head = "Head", EarL = "EarL", EarR = "EarR", Crest = "Crest";
    public const string Face = "Face", Gaze = "Gaze", Eyes = "Eyes", HappyEyes = "HappyEyes", Smile = "Smile", Mouth = "Mouth";
}
