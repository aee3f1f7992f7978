using Marigold.Game.Wardrobe;

namespace Marigold.Game.Core.Ads;

/// <summary>An ad for one of the game's own modes.</summary>
/// <param name="Line">Broken where it reads best on two lines.</param>
/// <param name="Models">The ids of the one or three avatars who appear in it; the first leads.</param>
internal sealed record HouseAd(string Title, string Line, string Icon, string Place, Tone Tone, string[] Models)
{
    // A bride's drawings are slow to parse, so four share all the work, and the ad that greets a launch has only the menu's.
    private static readonly HouseAd[] All =
    [
        new("Makeover", "From sleepy morning\nto radiant bride", "makeover", "boutique", Tone.Rose, [Profile.DefaultAvatar]),
        new("Versus", "Outshine a rival bride\non the big stage", "versus", "stage", Tone.Rose, ["2", "1", "3"]),
        new("Spa", "Steam, masks and a\nwedding-day glow", "spa", "terrace", Tone.Peacock, ["9"]),
        new("Left or Right", "Two lovely looks.\nWhich one wins?", "left-right", "hall", Tone.Plum, ["1", "9", "2"]),
        new("Wedding Cake", "Bake the sweetest\npart of the day", "cake", "gallery", Tone.Peacock, ["2"]),
        new("Voting", "Take the judge's seat\nat the runway", "voting", "runway", Tone.Rose, ["3", "2", "9"]),
        new("Lucky Wheel", "A free spin is waiting\nevery day", "wheel", "courtyard", Tone.Plum, ["9", "3", "1"]),
    ];

    public Sprite Backdrop => Sprite.Load("places/" + Place);

    public static Sprite PictureOf(string model) => Avatars.LookOf(model).Picture(model, FigureViews.Whole);

    /// <summary>The ads take turns, for ever.</summary>
    public static HouseAd At(int turn) => All[turn % All.Length];
}
