/*
 * Names colours as 0xRRGGBB constants for the card painters, who import them with a static using;
 * the first four are taken from Sketch, so they follow its values.
 */
namespace Vorrelin.Content;

/// <summary>The colours that the cards are painted with.</summary>
static class Crayons
{
    public const int Ink = Sketch.Ink, White = Sketch.White, Cream = Sketch.Cream, Blush = Sketch.Blush;
    public const int Red = 0xf4513f, Orange = 0xff9330, Gold = 0xffcf33, Lemon = 0xfff08a, Lime = 0xb6ec5a, Green = 0x4fc93f;
    public const int Pine = 0x21945a, Teal = 0x2fd6c3, Ice = 0xc9f1ff, Blue = 0x4d9bff, Navy = 0x44508f, Violet = 0xa374f5;
    public const int Pink = 0xff9bd2, Tan = 0xf0c48a, Brown = 0xb5733f, Cocoa = 0x74452f, Slate = 0x5c5480;
}
