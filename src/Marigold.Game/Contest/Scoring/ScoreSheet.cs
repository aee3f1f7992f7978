using Marigold.Game.Wardrobe;

namespace Marigold.Game.Contest.Scoring;

/// <summary>The judges' marks for one look. An item that does not score is not among the points.</summary>
public sealed record ScoreSheet(IReadOnlyDictionary<Category, int> Points, bool DressFollows, bool ShoesFollow)
{
    /// <summary>Leaves word for the result screen of whether the player's dress and shoes suited the event.</summary>
    public void NoteThemeFollow()
    {
        (GameManager.Instance.Dress_ThemeFollow, GameManager.Instance.Shoes_ThemeFollow) = (DressFollows ? 1 : 0, ShoesFollow ? 1 : 0);
        if (DressFollows)
            Stage.Current.Log.Debug("Dress follow");
        if (ShoesFollow)
            Stage.Current.Log.Debug("Shoes follow");
    }
}
