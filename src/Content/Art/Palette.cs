namespace Vorrelin.Content;

/// <summary>The colours that mean something, and the few that every model shares.</summary>
public static class Palette
{
    /// <summary>Whatever kills wears this, on something spiky. Nothing else does.</summary>
    public static readonly Color Danger = Color.Hex(0xff2e63);

    /// <summary>Whatever helps her along wears this.</summary>
    public static readonly Color Helpful = Color.Hex(0x19d3f0);

    /// <summary>Whatever she collects or aims for.</summary>
    public static readonly Color Gold = Color.Hex(0xffcf33);

    public static readonly Color Ink = Color.Hex(0x2a1b3d);
    public static readonly Color Cream = Color.Hex(0xfff4dc);
    public static readonly Color Iron = Color.Hex(0x55507a);
    public static readonly Color Steel = Color.Hex(0xc5cbe3);
    public static readonly Color Wood = Color.Hex(0xc98a4b);
}
