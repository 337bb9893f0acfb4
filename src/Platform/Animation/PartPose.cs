/*
 * Holds one property of a part as a Vector4, whichever channel it is, so that one path serves them
 * all. The constructor records the rest pose; Apply works out the wanted value from it, blends it
 * and writes it to the part. BeginBlend keeps the last shown value as the start of the next blend.
 */
namespace Vorrelin.Platform;

/// <summary>One animated property of one part: how it was built, how it shows now, and what a blend starts from.</summary>
internal sealed class PartPose
{
    readonly Entity part;
    readonly Entity? parent;
    readonly Channel channel;
    readonly ITinted? tinted;
    readonly Vector4 rest;
    Vector4 shown, blendFrom;

    public PartPose(Entity part, Channel channel)
    {
        this.part = part;
        this.channel = channel;
        parent = part.Parent;
        tinted = channel == Channel.Tint ? part.Get<ITinted>() : null;
        shown = blendFrom = rest = channel switch
        {
            Channel.Move => part.LocalPosition.AsVector4(),
            Channel.Turn => part.LocalRotation.AsVector4(),
            Channel.Scale => part.LocalScale.AsVector4(),
            _ => new Vector4(tinted!.Color.R, tinted.Color.G, tinted.Color.B, tinted.Color.A),
        };
    }

    /// <summary>
    /// Starting from shown, not from rest, lets a blend that is cut short pass into the next
    /// without a jump.
    /// </summary>
    public void BeginBlend() => blendFrom = shown;

    /// <summary>A part that has been torn off the model is left alone.</summary>
    public void Apply(Vector4? key, float weight)
    {
        if (part.Parent != parent) return;
        var wanted = key is { } value ? FromRest(value) : rest;
        shown = weight >= 1 ? wanted : Blended(wanted, weight);

        switch (channel)
        {
            case Channel.Move: part.LocalPosition = shown.AsVector3(); break;
            case Channel.Turn: part.LocalRotation = shown.AsQuaternion(); break;
            case Channel.Scale: part.LocalScale = shown.AsVector3(); break;
            default: tinted!.Color = new Color(shown.X, shown.Y, shown.Z, shown.W); break;
        }
    }

    /// <summary>
    /// A rest of 2 with a key of 0.5 gives 2.5 for Move and 1 for Scale; a tint replaces the rest
    /// colour outright.
    /// </summary>
    Vector4 FromRest(Vector4 key) => channel switch
    {
        Channel.Move => rest + key,
        Channel.Turn => (rest.AsQuaternion() * Maths.Rotation(key.AsVector3())).AsVector4(),
        Channel.Scale => rest * key,
        _ => key,
    };

    /// <summary>
    /// Rotations need Slerp, as a plain Lerp between two quaternions does not keep unit length.
    /// </summary>
    Vector4 Blended(Vector4 wanted, float weight) => channel == Channel.Turn
        ? Quaternion.Slerp(blendFrom.AsQuaternion(), wanted.AsQuaternion(), weight).AsVector4()
        : Vector4.Lerp(blendFrom, wanted, weight);
}
