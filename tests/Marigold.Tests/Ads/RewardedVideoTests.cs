using Marigold.Game.Core;
using Marigold.Testing;
using QuorvexStudio;

namespace Marigold.Tests.Ads;

public class RewardedVideoTests
{
    [Fact]
    public void AVideoIsReadyAsSoonAsASceneOpens()
    {
        using var game = TestGame.Open(TestGame.EmptyScene);
        var paid = 0;
        QuorvexAds.Instance.ShowRewardedVideo(Placements.General, () => paid++);
        game.WatchVideo();
        Assert.Equal(1, paid);
    }
}
