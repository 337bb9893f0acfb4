/*
 * Checks that cards 0 to 100 all load as textures, and that each level from 1 to 50 that holds a
 * card has an illustration no other number shares.
 */
using System.Security.Cryptography;

namespace Vorrelin.Tests;

public class CardPicturesTests
{
    [Fact]
    public void EveryLevelHasACardAndThoseToCollectEachHaveTheirOwnPicture()
    {
        var content = new GameContent(Layout.Fifty);
        // Groups the numbers by the hash of their illustration, so a group of one marks a picture
        // used once.
        var pictures = Enumerable.Range(0, 101).ToLookup(level =>
            Illustration(Assert.IsType<Texture>(content.FindResource($"Cards/spr_card_{level}"))));

        var own = pictures.Where(levels => levels.Count() == 1).Select(levels => levels.Single());
        Assert.Empty(Enumerable.Range(1, 50).Where(LevelNumbers.HoldsCard).Except(own));
        Assert.Null(content.FindResource("Cards/spr_card_x"));
    }

    /// <summary>The top half only, which leaves the number out.</summary>
    static string Illustration(Texture card)
    {
        using var bitmap = card.Paint();
        return Convert.ToHexString(SHA256.HashData(bitmap.GetPixelSpan()[..(bitmap.ByteCount / 2)]));
    }
}
