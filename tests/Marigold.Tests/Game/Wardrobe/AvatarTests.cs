/*
 * Checks that the 24 portraits are full looks with distinct hair and dresses.
 */
using Marigold.Game.Core;
using Marigold.Game.Wardrobe;

namespace Marigold.Tests.Game.Wardrobe;

public sealed class AvatarTests
{
    [Fact]
    public void EveryPortraitIsACompleteLookOfItsOwnAndEveryEventHasABride()
    {
        var looks = Avatars.Ids.Select(Avatars.LookOf).ToList();

        Assert.Equal(24, looks.Count);
        // As many items as categories means that none is left empty.
        Assert.All(looks, look => Assert.Equal(Enum.GetValues<Category>().Length, look.Items.Count()));
        Assert.Distinct(looks.Select(look => look[Category.Hair]!.Name));
        Assert.Distinct(looks.Select(look => look[Category.Dress]!.Name));
        // A dress belongs to the event that its name starts with.
        Assert.All(WeddingEvent.All, occasion => Assert.Contains(looks, look => look[Category.Dress]!.FirstWord == occasion.Name));
    }
}
