namespace Vorrelin.Content;

/// <summary>The colours that show what belongs together: a button and its blocks, a pair of teleporters.</summary>
public static class Hues
{
    static readonly string[] Names = ["orange", "green", "violet", "blue", "yellow", "white"];

    static readonly Color[] Colors =
        [Color.Hex(0xff9430), Color.Hex(0x5fdc4e), Color.Hex(0xa76bff), Color.Hex(0x3f7dff),
            Color.Hex(0xffe94d), Color.Hex(0xf4f1ff)];

    public static Color Of(int group) => Colors[group];

    /// <summary>The number of the group that the setting "colour" names.</summary>
    public static int GroupOf(Placement at) => Array.IndexOf(Names, at.Choice("colour", Names[0], Names));

    public static string NameOf(int group) => Names[group];
}
