namespace Vorrelin.Content;

/// <summary>Blocks that are there only while the heroine faces the way of their arrow.</summary>
public static class FacingBlocks
{
    /// <summary>Violet rather than pink, which would read as the colour of danger beside a row of spikes.</summary>
    static readonly Color Leftward = Color.Hex(0xa25cff);
    static readonly Color Rightward = Color.Hex(0x3ee0b4);

    static Mesh Casing => field ??= new MeshBuilder().Box(Color.White, default, Blocks.Size, 0.22f).Build();

    static Mesh Arrow => field ??= new MeshBuilder().Extrude(Color.White, default, Outlines.Arrow(1.3f, 1.25f), 0.2f).Build();

    public static Entity Build(bool left)
    {
        var holder = new Entity("Facing Block");
        var colour = left ? Leftward : Rightward;
        var roll = left ? 90 : -90;
        var block = holder.AddSwitched(Casing, colour);
        block.Get<BoxCollider>().MayVanish = true;
        block.Child("Model").AddPart("Arrow", Arrow, new(0, 0, Blocks.Front)).Turned(0, 0, roll);
        holder.AddTinted("Ghost Arrow", Arrow, colour, new(0, 0, 0.55f), Material.Distant).Turned(0, 0, roll).Scaled(0.7f);
        return holder.With(new leftRightBlocks { left = left, block = block });
    }

    [Thing("facing-block")]
    static Entity Place(Placement at) =>
        Build(at.Choice("facing", Directions.Right, Directions.Left) == Directions.Left).At(at.Center);
}
